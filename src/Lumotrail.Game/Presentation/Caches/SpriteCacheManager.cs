using Lumotrail.Foundation;

namespace VexModule.Utility;

/// <summary>Finds sprites by name: among its loose ones, then in its atlases in order.</summary>
public sealed class SpriteCacheManager : SingletonComponent<SpriteCacheManager>
{
    readonly Dictionary<string, Sprite> spriteCache = [];

    public IReadOnlyList<Atlas> atlases { get; init; } = [];

    /// <summary>Of several with one name, the first counts.</summary>
    public IReadOnlyList<Sprite> sprites { get; init; } = [];

    public Sprite? GetSprite(string spriteName)
    {
        if (spriteCache.TryGetValue(spriteName, out var cached))
            return cached;

        if (atlases.Select(atlas => atlas.Find(spriteName)).OfType<Sprite>().FirstOrDefault() is { } found)
            return spriteCache[spriteName] = found;

        Log.Info($"<color=red> CANNOT FIND SPRITE: {spriteName}</color>");
        return null;
    }

    protected override void Init()
    {
        foreach (var sprite in sprites)
            spriteCache.TryAdd(sprite.Name, sprite);
    }
}
