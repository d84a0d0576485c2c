namespace Lumotrail.Puzzle;

// The rescues: the densest squares of the board, and their removal by a continue or by the magic piece.
public sealed partial class Board
{
    /// <summary>The filled tiles of the densest 4 by 4 window; of equals the lowest, then the leftmost.</summary>
    public List<BoardTile> GetMaxSquareTiles() => DensestWindow(4).FindAll(tile => tile.hasBlock);

    /// <summary>All nine tiles of the densest 3 by 3 window; none on an empty board.</summary>
    public List<BoardTile> GetMaxSquare3X3Tiles() => DensestWindow(3);

    public void ShakeTiles(List<BoardTile> shaken)
    {
        foreach (var tile in shaken)
            TileShake.Play(tile.Object);
    }

    /// <summary>Empties the tiles. Their stars do not fly.</summary>
    public void RemoveRandomSquare(List<BoardTile> square)
    {
        foreach (var tile in square)
            Crush(tile);
    }

    /// <summary>Empties the tiles, and flies their stars to the gauge.</summary>
    public void RemoveByMagicBlock(List<BoardTile> covered)
    {
        foreach (var tile in covered)
        {
            Crush(tile);
            if (TakeStar(tile))
                GainStar(tile);
        }
    }

    static void Crush(BoardTile tile)
    {
        tile.RemoveBlock();
        tile.RemoveBlockSquareUI();
    }

    List<BoardTile> DensestWindow(int size)
    {
        var windows =
            from y in Enumerable.Range(0, height - size + 1)
            from x in Enumerable.Range(0, width - size + 1)
            select Enumerable.Range(0, size * size).Select(i => TileAt(x + i % size, y + i / size)).ToList();
        return windows.Prepend([]).MaxBy(window => window.Count(tile => tile.hasBlock)) ?? [];
    }
}
