/*
 * Builds two guides for the player, the tutorial and the one for the magic block. Both take their
 * hand from Pointer and their dashed lines from Outline, which turns cell indices into columns and
 * rows. The parts are set as fields of the manager and also added as its children.
 */
using Lumotrail.Foundation;
using Lumotrail.Puzzle;
using Lumotrail.Services.Look;

namespace Lumotrail.Scenes;

// The tutorial and the guide to the magic block: each a veil, a dashed outline and a pointing hand.
public static partial class PlayScene
{
    const int MagicBlockSide = 3;

    static readonly Color Veil = Palette.Curtain.WithAlpha(0.5f);

    static TutorialManager Tutorial(Board board, BlockManager hand, RotateHandler booster, SceneObject rotateRoot)
    {
        // The hole starts with no size, so the veil is unbroken at first. The outlines keep the
        // order of TutorialStep.All.
        var tutorial = new TutorialManager
        {
            board = board,
            blockManager = hand,
            rotate = booster,
            rotateTr = rotateRoot,
            bg = new HoleMask { Size = Vector2.Zero, Color = Veil }.On("Veil").At(0, 0, VeilDepth).Object,
            hand = Pointer(),
            dashBounds = [.. TutorialStep.All.Select(GapOutline)],
        };
        return tutorial.On("Tutorial").Hidden().With([tutorial.bg, tutorial.hand, .. tutorial.dashBounds]);
    }

    internal static HandManager MagicBlockGuide()
    {
        // Drawn at a scale of MaskScale, this hole measures three tile gaps a side.
        var hole = new Vector2(MagicBlockSide * CorvelConst.TILE_GAP / HandManager.MaskScale);
        var mask = new HoleMask { Size = hole, Color = Veil }.On("Hole").Object;
        var guide = new HandManager
        {
            bg = new SortGroup().On("Veil").With(mask).Object,
            mask = mask,
            hand = Pointer(),
            dashBound = Outline(Enumerable.Range(0, MagicBlockSide * MagicBlockSide), MagicBlockSide),
        };
        return guide.On("handManager").With(guide.bg, guide.dashBound, guide.hand);
    }

    /// <summary>
    /// Indices are counted from the first target, which becomes cell (0, 0); on a board of width w,
    /// the target w further on becomes (0, 1). No target may lie in a column left of the first, or
    /// it would be read as the end of the row above. The scale makes one OutlinedCell as long as
    /// one TILE_GAP.
    /// </summary>
    static DashBound GapOutline(TutorialStep step) => Outline(step.Targets.Select(index => index - step.Targets[0]), Board.width)
        .At(0, 0, OutlineDepth).Scaled(CorvelConst.TILE_GAP / TutorialManager.OutlinedCell).Hidden();

    /// <summary>
    /// Cells count along the rows: with a rowLength of 3, cell 5 becomes column 2, row 1.
    /// </summary>
    static DashBound Outline(IEnumerable<int> cells, int rowLength) =>
        new DashBound { points = [.. cells.Select(cell => new Point(cell % rowLength, cell / rowLength))], lineWidth = 9 }
            .On("Outline").With(new MeshView(sprite: Art.PlayScene["dash"]) { Repeats = true, Color = Palette.PaleGold });

    static PointingHand Pointer()
    {
        var picture = new SpriteView(Art.PlayScene["pointing_hand"]).On("Finger").Object;
        return new PointingHand(picture).On("PointingHand").Hidden().With(picture);
    }
}
