using System.Text.Encodings.Web;
using System.Text.Json;
using VexPlatform.Diagnostics;

namespace Orvane;

/// <summary>Plans local notifications by key, and remembers them so that a later run can cancel them.</summary>
public static class Alarm
{
    const string ListKey = "Alarm";
    const string PREFIX = "OV_ALARM_";

    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static Alarm()
    {
        Debugger.Verbose("Alarm static initializer called");
        Init();
    }

    public static List<Entry> entrys { get; private set; } = [];

    public static int AlarmCount => entrys.Count;

    public static void Init()
    {
        if (!Preferences.Has(ListKey))
            return;

        try
        {
            entrys = [.. JsonSerializer.Deserialize<Entry?[]>(Preferences.GetString(ListKey))?.OfType<Entry>() ?? []];
        }
        catch (JsonException failure)
        {
            Log.Warning($"The planned notifications cannot be read, and are forgotten: {failure.Message}");
            Forget([.. Preferences.Keys.Where(key => key.StartsWith(PREFIX, StringComparison.Ordinal))]);
        }
    }

    /// <summary>Plans a notification for a local time, in place of the key's earlier one. A time that has come is ignored.</summary>
    public static void Register(
        string key, string title, string message, DateTime alarmTime,
        bool isSoundEnabled, bool bigText, string pictureName, string background)
    {
        RequireTexts(key, title, message);
        if (alarmTime > Clock.Now)
            RegisterInternal(key, title, message, alarmTime, isSoundEnabled, bigText, pictureName, background);
    }

    /// <summary>Plans a notification for so many hours from now, in place of the key's earlier one.</summary>
    public static void Register(
        string key, string title, string message, double intervalHours,
        bool isSoundEnabled, bool bigText, string pictureName, string background)
    {
        RequireTexts(key, title, message);
        RegisterInternal(key, title, message, Clock.Now.AddHours(intervalHours), isSoundEnabled, bigText, pictureName, background);
    }

    public static void Unregister(string key)
    {
        if (!Preferences.Has(PREFIX + key))
            return;

        UnregisterInternal(Preferences.GetInt(PREFIX + key));
        Preferences.Delete(PREFIX + key);
        Preferences.Save();
    }

    public static void AllUnregister()
    {
        Debugger.Verbose("Alarm.AllUnregister");
        AlarmAndroid.AllUnregister(entrys);
        Forget([.. entrys.Select(entry => entry.key).OfType<string>()]);
    }

    static void RequireTexts(string key, string title, string message)
    {
        Debugger.Assert(!string.IsNullOrEmpty(key), "Alarm.Register key instance is null or empty");
        Debugger.Assert(!string.IsNullOrEmpty(title), "Alarm.Register title instance is null or empty");
        Debugger.Assert(!string.IsNullOrEmpty(message), "Alarm.Resgister message instance is null or empty");
    }

    static void RegisterInternal(
        string key, string title, string message, DateTime date, bool isSoundEnabled, bool bigText, string pictureName, string background)
    {
        Unregister(key);
        entrys.Sort(static (one, other) => one.index.CompareTo(other.index));
        var index = entrys.TakeWhile(static (entry, position) => entry.index == position).Count();
        Debugger.Verbose($"Alarm.Register index : {index} title:{title} message:{message} date:{date} "
            + $"isSoundEnabled:{isSoundEnabled} bigText:{bigText} pictureName:{pictureName}");

        entrys.Add(new(PREFIX + key, index, title, message));
        AlarmAndroid.Register(index, title, message, date, isSoundEnabled, bigText, pictureName, background);
        Preferences.SetInt(PREFIX + key, index);
        SaveList();
        Preferences.Save();
    }

    static void UnregisterInternal(int index)
    {
        Debugger.Verbose($"Alarm.Unregister index:{index}");
        AlarmAndroid.Unregister(GetUnregisterEntrys(index), index);
        entrys.RemoveAll(entry => entry.index == index);
        SaveList();
    }

    static List<Entry> GetUnregisterEntrys(int index) => entrys.FindAll(entry => entry.index == index);

    static void Forget(string[] storedKeys)
    {
        Array.ForEach(storedKeys, Preferences.Delete);
        entrys.Clear();
        SaveList();
    }

    /// <summary>Builds the writer of the list without writing it, so that the first notification planned does not build it.</summary>
    public static void PrepareSaving() => _ = JsonSerializer.Serialize(new List<Entry> { new() }, Compact);

    static void SaveList() => Preferences.SetString(ListKey, JsonSerializer.Serialize(entrys, Compact));

    /// <summary>One notification: the preference that holds its index, the index by which the device knows it, and its texts.</summary>
    public sealed record Entry(string? key = null, int index = 0, string title = "", string msg = "");
}
