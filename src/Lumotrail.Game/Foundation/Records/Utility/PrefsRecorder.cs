/*
 * Tries to encode a value before going to the store: when that fails, Set asserts and returns
 * false, and Get returns the default. Reading is not guarded, so an exception from decoding stored
 * text reaches the caller.
 */
using Lumotrail.Foundation;
using VexPlatform.Diagnostics;

namespace VexModule.Utility;

/// <summary>A recorder over the preference store that refuses what it cannot write, and throws on damaged text.</summary>
public sealed class PrefsRecorder : IRecorder
{
    /// <summary>
    /// What is tested is the default, not the stored value.
    /// </summary>
    public T Get<T>(string key, T defaultValue) =>
        HasKey(key) && IsTypeValid(defaultValue) ? PrefsEncoding.Read(key, defaultValue) : defaultValue;

    public bool Set<T>(string key, T t)
    {
        if (!IsTypeValid(t))
        {
            Debugger.Assert(false, $"Type Invalid!! {typeof(T).Name}");
            return false;
        }

        PrefsEncoding.Write(key, t);
        return true;
    }

    public bool HasKey(string key) => Preferences.Has(key);

    public bool DeleteKey(string key)
    {
        var existed = HasKey(key);
        Preferences.Delete(key);
        return existed;
    }

    static bool IsTypeValid<T>(T value)
    {
        try
        {
            // The result is dropped, as only an exception matters here; a successful Set therefore
            // encodes its value twice.
            PrefsEncoding.Encode(value);
            return true;
        }
        catch (Exception)
        {
            ColoredDebug.Log($"Json으로 Serialize할 수 없는 타입입니다. {typeof(T).Name}");
            return false;
        }
    }
}
