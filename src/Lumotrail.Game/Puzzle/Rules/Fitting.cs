namespace Lumotrail.Puzzle;

/// <summary>Where a shape fits. A set of tiles is a mask in which bit x + 8y stands for the tile (x, y).</summary>
public static class Fitting
{
    const int Side = Board.width;

    /// <summary>The tiles that the shape covers in each place where all of them are free, from the lower left by rows.</summary>
    public static IEnumerable<ulong> Placements(int[,] shape, ulong freeTiles)
    {
        var cells = CellsOf(shape);
        for (var y = 0; y + shape.GetLength(0) <= Side; y++)
        {
            for (var x = 0; x + shape.GetLength(1) <= Side; x++)
            {
                var covered = cells << (x + Side * y);
                if ((covered & freeTiles) == covered)
                    yield return covered;
            }
        }
    }

    /// <summary>Where a piece fits on a board, as it is turned now.</summary>
    public static IEnumerable<ulong> PlacementsOf(this Board board, Block piece) =>
        Placements(piece.Matrix, MaskOf(board.Tiles.Where(tile => tile.CanPlaceBlock).Select(tile => tile.Index)));

    public static bool Fits(this Board board, Block piece) => board.PlacementsOf(piece).Any();

    public static ulong MaskOf(IEnumerable<int> indices) => indices.Aggregate(0UL, (mask, index) => mask | 1UL << index);

    public static IEnumerable<int> IndicesOf(ulong tiles) =>
        Enumerable.Range(0, Side * Side).Where(index => (tiles >> index & 1) == 1);

    static ulong CellsOf(int[,] shape) => MaskOf(
        from row in Enumerable.Range(0, shape.GetLength(0))
        from column in Enumerable.Range(0, shape.GetLength(1))
        where shape[row, column] == 1
        select column + Side * row);
}
