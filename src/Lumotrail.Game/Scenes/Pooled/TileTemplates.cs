using Lumotrail.Foundation;
using Lumotrail.Puzzle;
using Lumotrail.Services.Look;
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

/// <summary>The tiles of the board, and the pieces with their cells.</summary>
static class TileTemplates
{
    /// <summary>Undoes the scale of a piece in the hand, for what is drawn at its size on the screen.</summary>
    static readonly float InHand = 1 / CorvelConst.BLOCK_GEN_SIZE.X;

    public static BoardTile BoardTile()
    {
        // The touch areas of neighbours meet, so that a piece never falls between two tiles.
        const float pitch = CorvelConst.TILE_GAP / CorvelConst.TILE_SCALE;

        var tile = new BoardTile
        {
            touchArea = new(pitch, pitch),
            tileBG = Layer("Background", 0, "tile_empty").Object,
            hint = Layer("Hint", 1, "tile_hint"),
            tile = Layer("Gem", 2),
            shadow = Layer("Shadow", 3),
            gray = Layer("Gray", 4, "tile_gray"),
            blockShine = Sparkle.Landing().At(0, 0, -0.1f),
            blockStarShine = Sparkle.StarShine().At(0, 0, -0.2f),
            glowParticle = Sparkle.TileGlow().At(0, 0, -0.2f).Hidden(),
            crashContainer = new SceneObject("Bursts").At(0, 0, -2),
        };
        return tile.On("boardTile").With(
            tile.touchArea, tile.tileBG, tile.hint, tile.tile, tile.shadow, tile.gray,
            tile.blockShine, tile.blockStarShine, tile.glowParticle, tile.crashContainer);
    }

    public static Block Block()
    {
        // A press anywhere in its seat takes a piece, however small it is.
        var seat = (BlockManager.seatPositions[1].X - BlockManager.seatPositions[0].X) * InHand;
        var (free, paid) = (OfferIcon("Free", "video_button_free"), OfferIcon("Video", "video_button"));
        var indicator = new SpriteView(Art.PlayScene["rotate_indicator"]).On("Indicator").At(0, 0, 1).Scaled(InHand).Hidden();
        var block = new Block
        {
            touchArea = new(seat, seat),
            videoButton = new SceneObject("VideoButton").With(free, paid).Hidden(),
            adIcon1 = free,
            adIcon2 = paid,
            indicator = indicator,
            indicatorAppear = Sparkle.IndicatorAppear().At(0, 0, -1).Scaled(InHand).Hidden(),
            indicatorRing = Sparkle.IndicatorRing().At(0, 0, 1).Scaled(InHand),
            glow = Sparkle.MagicGlow().At(0, 0, 0.5f).Hidden(),
        };
        return block.On("block").With(
            block.touchArea, block.videoButton, indicator, block.indicatorAppear, block.indicatorRing, block.glow);
    }

    public static BlockTile BlockTile()
    {
        var cell = new BlockTile
        {
            tile = Layer("Gem", 0),
            dropShadow = Layer("DropShadow", 0, "gem_shadow").Hidden().Object,
            blockShine = Sparkle.CellShine().At(0, 0, -0.1f).Hidden(),
        };
        return cell.On("blockTile").With(cell.dropShadow, cell.tile, cell.blockShine);
    }

    public static OVRecycler Star() => new OVRecycler().On("star").With(
        Sparkle.StarTrail().At(0, 0, 0.1f),
        Layer("Face", 0, "flying_star").Scaled(0.8f).With(new ShineRotate { zSpeed = -240 }));

    // Like layers of all the tiles share a depth, so that they are drawn together.
    static SpriteView Layer(string name, int height, string? sprite = null) =>
        new SpriteView(sprite is null ? null : Art.PlayScene[sprite]).On(name).At(0, 0, -0.01f * height);

    // On a corner, so that the piece can still be recognised.
    static SceneObject OfferIcon(string name, string sprite) =>
        new SpriteView(Art.PlayScene[sprite]).On(name).At(1.4f, -1.6f, -2).Scaled(0.8f * InHand).Object;
}
