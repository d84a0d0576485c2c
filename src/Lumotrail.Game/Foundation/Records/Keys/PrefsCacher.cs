/*
 * Puts one in-memory dictionary per value type in front of the preference store. A getter asks its
 * dictionary first and goes to the store only on a miss, while a setter updates both. A write made
 * straight to the store goes unnoticed here, so a key that is already cached keeps its old value
 * until Clear is called.
 */
namespace VexModule.Utility;

/// <summary>Remembers what it first read from the preference store, be it only the default.</summary>
public static class PrefsCacher
{
    static readonly Dictionary<string, int> CachedInts = [];
    static readonly Dictionary<string, float> CachedFloats = [];
    static readonly Dictionary<string, string> CachedStrings = [];

    public static int GetInt(string key, int defaultValue = 0) => Get(CachedInts, key, defaultValue, Preferences.GetInt);

    public static float GetFloat(string key, float defaultValue = 0) => Get(CachedFloats, key, defaultValue, Preferences.GetFloat);

    public static string GetString(string key, string defaultValue = "") =>
        Get(CachedStrings, key, defaultValue, Preferences.GetString);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, CachedInts[key] = value);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, CachedFloats[key] = value);

    public static void SetString(string key, string value) => Preferences.SetString(key, CachedStrings[key] = value);

    public static void Clear()
    {
        CachedInts.Clear();
        CachedFloats.Clear();
        CachedStrings.Clear();
    }

    /// <summary>
    /// A miss caches whatever the read returned: if key "a" is absent, GetInt("a", 5) makes a later
    /// GetInt("a", 9) return 5 too.
    /// </summary>
    static T Get<T>(Dictionary<string, T> cache, string key, T defaultValue, Func<string, T, T> read) =>
        cache.TryGetValue(key, out var cached) ? cached : cache[key] = read(key, defaultValue);
}
