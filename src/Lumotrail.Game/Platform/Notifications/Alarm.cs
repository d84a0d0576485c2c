using System.Text.Json;
using VexPlatform.Diagnostics;

namespace Orvane;

/// <summary>The local notifications that have been planned, remembered so that a later run can cancel them.</summary>
public static class Alarm
{
    const string ListKey = "Alarm";

    public static List<Entry> entrys { get; private set; } = [];

    public static void Init()
    {
        try
        {
            entrys = JsonSerializer.Deserialize<List<Entry>>(Preferences.GetString(ListKey, "[]")) ?? [];
        }
        catch (JsonException failure)
        {
            Log.Warning($"The planned notifications cannot be read, and are forgotten: {failure.Message}");
            entrys = [];
        }
    }

    public static void AllUnregister()
    {
        Debugger.Verbose("Alarm.AllUnregister");
        foreach (var entry in entrys)
            Preferences.Delete(entry.key);
        entrys.Clear();
        Preferences.SetString(ListKey, "[]");
    }

    public sealed record Entry(string key = "", int index = 0, string title = "", string msg = "");
}
