using Lumotrail.Puzzle;
using Lumotrail.Shell;
using Vivav;

namespace Lumotrail.TestHost;

/// <summary>What a player does and sees at the board.</summary>
public static class Playing
{
    extension(Player player)
    {
        public Corvel Game => World.Find<Corvel>() ?? throw new InvalidOperationException("The play page has not been entered.");

        /// <summary>The shape on each seat; <c>NONE</c> on an empty one.</summary>
        public CorvelConst.BLOCK_TYPE[] Hand => [.. player.Game.blockManager.Blocks
            .Select(piece => player.Game.blockManager.BlocksInUse.Contains(piece) ? piece.Type : CorvelConst.BLOCK_TYPE.NONE)];

        /// <summary>The board in the form that a saved game is given in, from its highest row that holds a block.</summary>
        public string Board => string.Join('/', player.Game.board.Tiles.Chunk(Board.width).Reverse()
            .SkipWhile(row => !row.Any(tile => tile.hasBlock))
            .Select(row => string.Concat(row.Select(tile => !tile.hasBlock ? '.' : tile.hasStar ? '*' : '#'))));

        /// <summary>Waits from the launch until a game has begun and come to rest. Does nothing once that is so.</summary>
        public Player EnterGame() => HasEntered ? player : player.PassConsent().Until(() => HasEntered).Settle();

        /// <summary>Waits until the game is at rest and takes input again, or until a popup has opened.</summary>
        public Player Settle() => player.Step().Until(() => !ScreenLock.IsLock && (APPopupManager.CurrentPopup is { } popup
            ? !popup.IsPlayingAnimation
            : !Tween.IsAnyFinitePlaying && player.Game is { IsOutOfMoves: false, board.StarAnimCount: 0 }));

        /// <summary>Plays a piece so that the lower left corner of its bounding box lies on the tile (x, y).</summary>
        public Player Drag(int seat, int x, int y) => player.Carry(seat, x, y).Release();

        /// <summary>Holds a piece where a drag would drop it.</summary>
        public Player Carry(int seat, int x, int y)
        {
            var game = player.EnterGame().Game;
            var shape = game.blockManager.Blocks[seat].Matrix;
            var toMiddle = new Vector3(shape.GetLength(1) - 1, shape.GetLength(0) - 1, 0) * CorvelConst.TILE_GAP / 2;
            var finger = game.board.Tiles[x + Board.width * y].Object.Position + toMiddle - Vector3.UnitY * Corvel.LiftHeight;

            // By way of the board, as a target can lie too near to the seat for the press to become a drag.
            return player.Press(player.PointOfSeat(seat)).MoveTo(Display.Area.Center).GlideTo(game.cam.WorldToScreen(finger), frames: 3);
        }

        public Player Tap(int seat) => player.EnterGame().Click(player.PointOfSeat(seat));

        public Vector2 PointOfSeat(int seat) =>
            player.Game.cam.WorldToScreen(player.Game.blockContainer.ToWorld(BlockManager.seatPositions[seat]));
    }

    static bool HasEntered => World.Find<Corvel>() is not null;
}
