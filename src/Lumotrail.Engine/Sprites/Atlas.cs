using System.Collections.Concurrent;

namespace Lumotrail.Engine.Sprites;

/// <summary>A folder of SVG sprites under "art" in the content. Safe on any thread.</summary>
public sealed class Atlas
{
    const string Extension = ".svg";

    static readonly ConcurrentDictionary<string, Atlas> Loaded = [];

    readonly Dictionary<string, Lazy<VectorSprite>> sprites;

    Atlas(string name)
    {
        Name = name;
        sprites = Content.List($"art/{name}", Extension).ToDictionary(
            sprite => sprite,
            sprite => new Lazy<VectorSprite>(() => VectorSprite.Parse(sprite, Content.ReadText($"art/{name}/{sprite}{Extension}")!)));
    }

    public string Name { get; }

    public IReadOnlyCollection<string> SpriteNames => sprites.Keys;

    /// <summary>The sprite of that name, which must be there.</summary>
    public Sprite this[string sprite] => Find(sprite) ?? throw new KeyNotFoundException($"The atlas {Name} has no sprite \"{sprite}\".");

    /// <summary>The atlas of that name; null when the content has none.</summary>
    public static Atlas? Load(string name) => Loaded.GetOrAdd(name, static key => new(key)) is { sprites.Count: > 0 } atlas ? atlas : null;

    /// <summary>The atlas of that name, which must be there.</summary>
    public static Atlas Named(string name) => Load(name) ?? throw new KeyNotFoundException($"There is no atlas \"{name}\".");

    public Sprite? Find(string sprite) => sprites.GetValueOrDefault(sprite)?.Value;

    /// <summary>Parses every sprite, so that none stalls the frame in which it first shows.</summary>
    public void Prepare() => Parallel.ForEach(sprites.Values, static sprite => sprite.Value.Prepare());
}
