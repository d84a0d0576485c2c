/*
 * Answers each read with the caller's own default and logs which read it was, without looking
 * anything up.
 */
using System.Runtime.CompilerServices;

namespace VexPlatform.Cmp;

/// <summary>A store that holds nothing, and says so.</summary>
public sealed class DummyNativeDataStore : INativeDataStoreInterface
{
    public int GetInt(string key, int defaultValue) => Default(defaultValue);

    public float GetFloat(string key, float defaultValue) => Default(defaultValue);

    public string GetString(string key, string defaultValue) => Default(defaultValue);

    /// <summary>
    /// The operation is filled in with the calling member's name, so GetInt logs "GetInt"; callers
    /// should leave it out.
    /// </summary>
    static T Default<T>(T value, [CallerMemberName] string operation = "")
    {
        Log.Info($"this is DummyNativeDataStore :: {operation}");
        return value;
    }
}
