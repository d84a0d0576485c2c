namespace Lumotrail.Shell;

/// <summary>Finds sprites by name. Each atlas is loaded once, and each sprite looked up once.</summary>
public sealed class AtlasCollection : Vivav.Singleton<AtlasCollection>
{
    /// <summary>The content folder in which the atlases are defined.</summary>
    public const string Folder = "SpriteAtlases/";

    readonly Dictionary<string, AdvancedAtlas> atlases = [];

    public static AdvancedAtlas Get(string atlasName)
    {
        if (Instance?.atlases is not { } loaded)
            return LoadAtlas(atlasName);
        return loaded.TryGetValue(atlasName, out var atlas) ? atlas : loaded[atlasName] = LoadAtlas(atlasName);
    }

    public static Sprite? GetSprite(string atlasName, string spriteName) => Get(atlasName).GetSprite(spriteName);

    static AdvancedAtlas LoadAtlas(string name)
    {
        var core = Content.Load<Atlas>(Folder + name);
        if (core is null)
            Log.Error("---------- core is null !!!");
        return new(core);
    }

    /// <summary>An atlas that remembers its answers, misses included. One that failed to load has no sprites.</summary>
    public sealed class AdvancedAtlas(Atlas? core)
    {
        readonly Atlas? core = core;
        readonly Dictionary<string, Sprite?> spritePool = [];

        public static implicit operator Atlas?(AdvancedAtlas atlas) => atlas.core;

        public Sprite? GetSprite(string spriteName) =>
            spritePool.TryGetValue(spriteName, out var sprite) ? sprite : spritePool[spriteName] = core?.Find(spriteName);
    }
}
