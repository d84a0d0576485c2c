using Lumotrail.Puzzle;
using Lumotrail.Services.Look;
using Lumotrail.Shell;
using VexModule.OVPool;

namespace Lumotrail.Scenes;

/// <summary>What the puzzle takes by name: the pool's templates, and the atlases.</summary>
static class PoolSetting
{
    static (string Name, Func<Entity> Build)[] Templates =>
    [
        ("boardTile", TileTemplates.BoardTile),
        ("block", TileTemplates.Block),
        ("blockTile", TileTemplates.BlockTile),
        ("star", TileTemplates.Star),
        ("scoreEffectLine", PopUpTemplates.Score),
        ("wordEffect", PopUpTemplates.Word),
        ("NewBestScore", PopUpTemplates.NewBest),
        ("handManager", PlayScene.MagicBlockGuide),
        .. Crashes(BlockCrash.OfLine, CrashTemplates.Line),
        .. Crashes(BlockCrash.OfSquare, CrashTemplates.Square),
    ];

    public static void Define()
    {
        // Each is defined by itself as well, since that is where the pool finds it again after a clear.
        foreach (var (name, build) in Templates)
            Content.DefineTemplate(name, build);
        Content.Define(Pool.AssetName, () =>
            new Pool { templates = [.. Templates.Select(entry => Content.Load<Template>(entry.Name))] });

        Content.Define($"{AtlasCollection.Folder}PlayScene", () => Art.PlayScene);
        Content.Define($"{AtlasCollection.Folder}Popup", () => Art.Popup);
    }

    static IEnumerable<(string, Func<Entity>)> Crashes(Func<string, string> nameOf, Func<GemColors, Entity> build) =>
        Palette.Gems.Select(gem => (nameOf(gem.Key), new Func<Entity>(() => build(gem.Value))));
}
