using Lumotrail.Puzzle;
using Lumotrail.Services.Look;

namespace Lumotrail.Scenes;

/// <summary>
/// The board and the hand, for the play scene. From back to front: the frame and the tray at z 0, the tiles at -0.2,
/// those that the tutorial lifts at -1.2, bursts at about -2.5, and the pieces at -3.
/// </summary>
public static class PuzzleParts
{
    const float HandDepth = -3;

    /// <summary>The board, at the origin. Its stars fly to <paramref name="rotateRoot"/>.</summary>
    public static Board Board(Camera cam, SceneObject rotateRoot)
    {
        var (tiles, stars) = (new SceneObject("Tiles"), new SceneObject("Stars"));
        return new Board { cam = cam, boardContainer = tiles, starEffectContainer = stars, rotateRoot = rotateRoot }
            .On("Board")
            .With(new SpriteView(Art.PlayScene["board_frame"]).On("Frame").At(0.04f, 1.6364f), tiles, stars);
    }

    /// <summary>The hand, in its place below the board. Its tray slides in and out with the container of the pieces.</summary>
    public static BlockManager Hand(Camera cam)
    {
        var middleSeat = BlockManager.seatPositions[1];
        var tray = new SpriteView(Art.PlayScene["hand_tray"]).On("Tray").At(middleSeat.X, middleSeat.Y, -HandDepth);
        var pieces = new SceneObject("Pieces").With(tray);
        return new BlockManager { cam = cam, blockContainer = pieces }.On("Hand").At(0, -7.7f, HandDepth).With(pieces);
    }
}
