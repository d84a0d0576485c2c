namespace Lumotrail.Engine.Storage;

/// <summary>
/// Ints, floats and strings by key. It saves itself: shortly after a change, always as it was at the end of a frame, and at
/// once on pause and quit; <see cref="Save"/> saves at once. A value of another type than the one asked for counts as absent.
/// Safe on any thread.
/// </summary>
public static class Preferences
{
    const string FileName = "preferences.json";
    const double SaveInterval = 0.1;
    const double RetryInterval = 5;

    static readonly Lock Gate = new();
    static Dictionary<string, object> values = [];
    static bool hasChanges;
    static double nextSaveAt;

    /// <summary>Raised by <see cref="DeleteAll"/>, for stores that are wiped together with this one.</summary>
    public static event Action? Wiped;

    public static IReadOnlyList<string> Keys
    {
        get { lock (Gate) return [.. values.Keys]; }
    }

    public static bool Has(string key) => Get(key) is not null;

    /// <summary>The int, float or string under a key.</summary>
    public static object? Get(string key)
    {
        lock (Gate)
            return values.GetValueOrDefault(key);
    }

    public static int GetInt(string key, int fallback = 0) => Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Get(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        lock (Gate)
            hasChanges |= values.Remove(key);
    }

    public static void DeleteAll()
    {
        lock (Gate)
            (values, hasChanges) = ([], true);
        Wiped?.Invoke();
    }

    internal static void Load() => values = DataFolder.Read(FileName, PreferenceFile.Parse) ?? [];

    internal static void SaveIfDue()
    {
        if (hasChanges && Clock.RealTime >= nextSaveAt)
            Save();
    }

    /// <summary>
    /// Hands what is stored now to the disk thread, without waiting for the end of the frame; the caller does not wait for
    /// the disk either.
    /// </summary>
    public static void Save()
    {
        lock (Gate)
        {
            if (!hasChanges)
                return;

            (hasChanges, nextSaveAt) = (false, Clock.RealTime + SaveInterval);
            KeyValuePair<string, object>[] snapshot = [.. values];
            DiskWriter.Post(() => Write(snapshot));
        }
    }

    static void Write(KeyValuePair<string, object>[] snapshot)
    {
        if (DataFolder.Write(FileName, PreferenceFile.Format(snapshot)))
            return;

        lock (Gate)
            (hasChanges, nextSaveAt) = (true, Clock.RealTime + RetryInterval);
    }

    static void Set(string key, object value)
    {
        lock (Gate)
        {
            hasChanges |= !value.Equals(values.GetValueOrDefault(key));
            values[key] = value;
        }
    }
}
