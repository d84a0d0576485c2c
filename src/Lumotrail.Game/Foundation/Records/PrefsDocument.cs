/*
 * Adds a list of keys to the preference recorder, so that a document can enumerate and delete its
 * own entries. Set and DeleteKey change that list in memory only; SaveAll writes it, along with
 * the raised version.
 */
namespace VexModule.Recorder;

/// <summary>A document in the preference store. The prefix marks its own bookkeeping, not the keys that it is given.</summary>
public class PrefsDocument(string prefix) : PrefsRecorder, IDocument
{
    readonly string keysKey = prefix + "PrefsDocument_Keys";
    readonly string versionKey = prefix + "PrefsDocument_Version";

    public int Version => Get(versionKey, 0);

    HashSet<string> keys => field ??= Get<HashSet<string>?>(keysKey, null) ?? [];

    public IEnumerable<string> GetKeys() => keys;

    public override bool Set<T>(string key, T value)
    {
        keys.Add(key);
        return base.Set(key, value);
    }

    public override void DeleteKey(string key)
    {
        keys.Remove(key);
        base.DeleteKey(key);
    }

    public override void SaveAll()
    {
        // Goes through base.Set, because the override would list the bookkeeping keys as the
        // document's own.
        base.Set(versionKey, Version + 1);
        base.Set(keysKey, keys);
        base.SaveAll();
    }

    public override void DeleteAll()
    {
        // Deletes key by key, since base.DeleteAll would wipe the whole store.
        foreach (var key in keys.Append(versionKey).Append(keysKey))
            base.DeleteKey(key);
        keys.Clear();
        base.SaveAll();
    }
}
