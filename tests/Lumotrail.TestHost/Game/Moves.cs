using Lumotrail.Puzzle;

namespace Lumotrail.TestHost;

/// <summary>Moves chosen by the board as it is.</summary>
public static class Moves
{
    /// <summary>The lower left tiles of the places where the piece on the seat lies wholly on the board, and of those where it fits.</summary>
    public static ((int X, int Y)[] Places, (int X, int Y)[] Fits) PlacesOf(Corvel game, int seat)
    {
        var shape = game.blockManager.Blocks[seat].Matrix;
        (int X, int Y)[] places = [.. from row in Enumerable.Range(0, Board.height - shape.GetLength(0) + 1)
            from column in Enumerable.Range(0, Board.width - shape.GetLength(1) + 1)
            select (column, row)];
        return (places, [.. places.Where(place => Fits(game.board, shape, place))]);
    }

    public static bool IsHeld(Corvel game, int seat) => game.blockManager.BlocksInUse.Contains(game.blockManager.Blocks[seat]);

    /// <summary>Plays the first piece that fits somewhere, and tells whether there was one.</summary>
    public static bool PlayAnywhere(Player player)
    {
        var game = player.EnterGame().Game;
        foreach (var seat in Enumerable.Range(0, BlockManager.DEFAULT_BLOCK_COUNT).Where(seat => IsHeld(game, seat)))
        {
            if (PlacesOf(game, seat).Fits is [var (x, y), ..])
            {
                player.Drag(seat, x, y).Settle();
                return true;
            }
        }

        return false;
    }

    static bool Fits(Board board, int[,] shape, (int X, int Y) place) =>
        Enumerable.Range(0, shape.GetLength(0)).All(row => Enumerable.Range(0, shape.GetLength(1)).All(column =>
            shape[row, column] == 0 || board.Tiles[place.X + column + Board.width * (place.Y + row)].CanPlaceBlock));
}
