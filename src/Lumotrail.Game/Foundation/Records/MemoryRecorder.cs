/*
 * Keeps values of any type in one dictionary, so a later Set replaces the earlier value whatever
 * its type, and Get has to fit the stored object to the type asked for.
 */
using System.Globalization;
using VexPlatform.Diagnostics;

namespace VexModule.Recorder;

/// <summary>A recorder that lasts as long as the object does. Ints and floats convert into each other.</summary>
public class MemoryRecorder : IRecorder
{
    protected readonly Dictionary<string, object?> records = [];

    public T Get<T>(string key, T defaultValue)
    {
        if (!records.TryGetValue(key, out var stored))
            return defaultValue;

        try
        {
            // Only an int or float default leads to a conversion: a stored 3 read with 0f gives
            // 3f, and 2.5f read with 0 gives 2. Anything else is cast, so a mismatch throws and
            // ends in the default.
            return (T)(defaultValue is int or float ? Convert.ChangeType(stored, typeof(T), CultureInfo.InvariantCulture) : stored)!;
        }
        catch (Exception exception)
        {
            Debugger.Verbose($"MemoryRecorder.Get: Invalid Type: {key}, {exception.Message}");
            return defaultValue;
        }
    }

    public bool Set<T>(string key, T value)
    {
        records[key] = value;
        return true;
    }

    public bool HasKey(string key) => records.ContainsKey(key);

    public void DeleteKey(string key) => records.Remove(key);

    public virtual void SaveAll() { }

    public void DeleteAll() => records.Clear();
}
