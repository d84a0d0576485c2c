/*
 * Files values under the key and the static type together, so Set("a", 1) and Set("a", 1f) lie
 * side by side, and Get finds only the value stored under the same T.
 */
namespace VexModule.Utility;

/// <summary>A recorder in memory, in which a key holds one value of each type.</summary>
public sealed class DictionaryRecorder : IRecorder
{
    readonly Dictionary<(string Key, Type Type), object?> dictionary = [];

    public T Get<T>(string key, T defaultValue) => dictionary.TryGetValue((key, typeof(T)), out var stored) ? (T)stored! : defaultValue;

    public bool Set<T>(string key, T t)
    {
        dictionary[(key, typeof(T))] = t;
        return true;
    }

    public bool HasKey(string key) => dictionary.Keys.Any(slot => slot.Key == key);

    public bool DeleteKey(string key)
    {
        // The list is complete before the first removal, so the dictionary does not change under a
        // running query.
        var slots = dictionary.Keys.Where(slot => slot.Key == key).ToList();
        foreach (var slot in slots)
            dictionary.Remove(slot);
        return slots.Count > 0;
    }
}
