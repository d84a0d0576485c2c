using Lumotrail.Shell;

namespace Lumotrail.Puzzle;

/// <summary>The sprites of the gems. Their names are made once, since a drag asks for them in every frame.</summary>
static class GemSprites
{
    public const string Crystal = "block_crystal";

    static readonly string[] Plain = Names("block"), Starred = Names("star");

    public static string NameOf(int colorIndex, bool hasStar) => (hasStar ? Starred : Plain)[colorIndex];

    public static Sprite? Of(int colorIndex, bool hasStar) => Named(NameOf(colorIndex, hasStar));

    public static Sprite? Named(string name) => AtlasCollection.GetSprite("PlayScene", name);

    static string[] Names(string spriteType) => [.. CorvelConst.COLOR.Select(color => $"{spriteType}_{color}")];
}
