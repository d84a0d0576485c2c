namespace VexModule.ResourceCacheSystem;

/// <summary>A packaged list of atlases and single sprites.</summary>
public sealed record SpriteCacheScriptable(Atlas[] atlases, Sprite[] sprites);

/// <summary>Sprites by name. One that it lacks is looked for in its atlases, in the order in which they were added.</summary>
public sealed class SpriteCacheManager() : AssetCache<Sprite>(sprite => sprite.Name)
{
    /// <summary>The names that each atlas has supplied.</summary>
    readonly OrderedDictionary<Atlas, List<string>> atlasCache = [];

    public Sprite? GetSprite(string name)
    {
        if (Cached.TryGetValue(name, out var cached))
            return cached;

        foreach (var (atlas, supplied) in atlasCache)
        {
            if (atlas.Find(name) is not { } sprite)
                continue;

            supplied.Add(name);
            return Cached[name] = sprite;
        }

        Log.Info($"<color=red> CANNOT FIND SPRITE: {name}</color>");
        return null;
    }

    internal SpriteCacheManager With(params SpriteCacheScriptable[] scriptables)
    {
        Add(scriptables.SelectMany(scriptable => scriptable.sprites));
        foreach (var atlas in scriptables.SelectMany(scriptable => scriptable.atlases))
            atlasCache.Add(atlas, []);
        return this;
    }

    internal void Remove(SpriteCacheScriptable scriptable)
    {
        Remove(scriptable.sprites);
        foreach (var atlas in scriptable.atlases)
        {
            if (atlasCache.Remove(atlas, out var supplied))
                supplied.ForEach(name => Cached.Remove(name));
        }
    }
}

/// <summary>The process's sprite cache.</summary>
public static class SpriteCacheHelper
{
    public static SpriteCacheManager? SpriteCacheManager { get; private set; }

    /// <summary>Replaces the cache, unless there is nothing to fill it from.</summary>
    public static void InitializeManually(SpriteCacheScriptable?[]? scriptables)
    {
        if (ResourcesCacheHelper.Present(scriptables) is [_, ..] present)
            SpriteCacheManager = new SpriteCacheManager().With(present);
    }

    public static void AddSpriteCacheScriptable(SpriteCacheScriptable scriptable) => (SpriteCacheManager ??= new()).With(scriptable);

    public static void RemoveSpriteCacheScriptable(SpriteCacheScriptable scriptable) => SpriteCacheManager?.Remove(scriptable);

    public static Sprite? Get(string name) =>
        ResourcesCacheHelper.Checked(SpriteCacheManager, nameof(SpriteCacheScriptable), "SpriteAtlas")?.GetSprite(name);
}
