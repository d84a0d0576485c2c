using System.Text.Json;
using VexModule.Recorder;
using VexModule.SimpleJsonBase;
using VexPlatform.Diagnostics;

namespace VexModule.CommonLog;

/// <summary>Keeps a copy of a play's record while the game is in the background, where it may be killed.</summary>
public static class ClearInfoDataSerializer
{
    const string MainKey = "ClearInfoLogger_SaveKey";
    const string StartKey = "ClearInfoMaker_SaveStartLogKey";
    const string EndKey = "ClearInfoMaker_SaveEndLogKey";

    static readonly PrefsRecorder recorder = new();

    public static bool HasSavedLog() => recorder.HasKey(MainKey);

    public static void SaveLog(ClearInfoData data)
    {
        recorder.Set(MainKey, data.Main);
        if (data.OnStart is { } start)
            recorder.Set(StartKey, start);
        if (data.OnFinish is { } finish)
            recorder.Set(EndKey, finish);
    }

    /// <summary>Encodes a blank copy without keeping it, so that the first save does not build the encoders.</summary>
    public static void PrepareSaving()
    {
        foreach (var part in new object[] { new ClearInfoDataMain(), new ClearInfoDataOnStart(0, false, 0, []), new ClearInfoDataOnFinish(WinInfo.CANCEL, finishMissionInfos: []) })
            _ = SimpleJsonConverter.Serialize(part);
    }

    public static void RemoveSavedLog()
    {
        recorder.DeleteKey(StartKey);
        recorder.DeleteKey(EndKey);
        recorder.DeleteKey(MainKey);
    }

    /// <summary>Null when there is no copy, or it cannot be read.</summary>
    public static ClearInfoData? LoadSavedLog()
    {
        if (!HasSavedLog())
            return null;

        try
        {
            return new()
            {
                Main = Read<ClearInfoDataMain>(MainKey, "mainString") is { usedItems: not null, inventoryItems: not null } main
                    ? main
                    : throw new JsonException("The record is not whole."),
                OnStart = Read<ClearInfoDataOnStart>(StartKey, "startString"),
                OnFinish = Read<ClearInfoDataOnFinish>(EndKey, "endString"),
            };
        }
        catch (JsonException failure)
        {
            Debugger.Error($"LoadSavedLog: Exception: {failure}");
            return null;
        }
    }

    static T? Read<T>(string key, string label) where T : class
    {
        if (!recorder.HasKey(key))
            return null;

        var text = recorder.Get(key, "");
        Debugger.Verbose($"LoadSavedLog: {label}: {text}");
        return SimpleJsonConverter.Deserialize<T>(text);
    }
}
