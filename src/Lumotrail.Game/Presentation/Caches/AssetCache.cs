/*
 * Keeps assets in a dictionary under the name that nameOf gives, which must be the same at removal
 * as at adding; derived caches look names up through FindOrReport, which logs a miss and returns
 * null.
 */
namespace VexModule.ResourceCacheSystem;

/// <summary>Assets by their own names. Adding a name that it has already throws.</summary>
public abstract class AssetCache<T>(Func<T, string> nameOf) where T : class
{
    protected Dictionary<string, T> Cached { get; } = [];

    internal void Add(IEnumerable<T> assets)
    {
        // A duplicate throws midway, and the assets before it stay cached.
        foreach (var asset in assets)
            Cached.Add(nameOf(asset), asset);
    }

    internal void Remove(IEnumerable<T> assets)
    {
        foreach (var asset in assets)
            Cached.Remove(nameOf(asset));
    }

    protected T? FindOrReport(string name, string kind)
    {
        if (!Cached.TryGetValue(name, out var asset))
            Log.Error($"<color=red>CANNOT FIND {kind}: {name}</color>");
        return asset;
    }
}
