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

    // A file that refused a write is tried again after these seconds, each wait twice the last, until a write goes through.
    const double FirstRetry = 1, LongestRetry = 600;

    static readonly Lock Gate = new();
    static Dictionary<string, object> values = [];
    static bool hasChanges, isRetryDue;
    static double nextSaveAt, retryAfter, retryAt;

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
        if ((hasChanges && Clock.RealTime >= nextSaveAt) || (isRetryDue && Clock.RealTime >= retryAt))
            Save();
    }

    /// <summary>
    /// Hands what is stored now to the disk thread, without waiting for the end of the frame; the caller does not wait for
    /// the disk either. What a refusing disk did not take, and nothing has changed since, waits for its retry.
    /// </summary>
    public static void Save() => Save(isRetryDueNow: false);

    /// <summary>Saves at once, and tries a refusing disk again too.</summary>
    internal static void SaveNow() => Save(isRetryDueNow: true);

    static void Save(bool isRetryDueNow)
    {
        lock (Gate)
        {
            if (!hasChanges && !(isRetryDue && (isRetryDueNow || Clock.RealTime >= retryAt)))
                return;

            KeyValuePair<string, object>[] snapshot = [.. values];
            nextSaveAt = Clock.RealTime + SaveInterval;

            // A disk thread that has stopped takes nothing more: what it refused is not saved.
            if (DiskWriter.PostReplacement(FileName, () => Write(snapshot)))
                (hasChanges, isRetryDue) = (false, false);
        }
    }

    // The writes are made in order, so the outcome of the last one tells what is on the disk. A quit saves after each of
    // its listeners, and only the last of such a run needs to reach the disk.
    static void Write(KeyValuePair<string, object>[] snapshot)
    {
        var isWritten = DataFolder.Write(FileName, PreferenceFile.Format(snapshot));
        lock (Gate)
        {
            if (isWritten)
                (isRetryDue, retryAfter) = (false, 0);
            else
            {
                retryAfter = Math.Min(retryAfter == 0 ? FirstRetry : retryAfter * 2, LongestRetry);
                (isRetryDue, retryAt) = (true, Clock.RealTime + retryAfter);
            }
        }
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
