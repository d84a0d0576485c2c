namespace VexModule.GoogleSpreadSheet;

/// <summary>Turns rows of cells into a rectangle, and back.</summary>
static class CellGrid
{
    /// <summary>As wide as the first row: a shorter one is filled up with empty cells, and a longer one is cut.</summary>
    public static string[,] From(string[][] rows)
    {
        var grid = new string[rows.Length, rows.FirstOrDefault()?.Length ?? 0];
        for (var row = 0; row < rows.Length; row++)
        {
            for (var col = 0; col < grid.GetLength(1); col++)
                grid[row, col] = rows[row].ElementAtOrDefault(col) ?? "";
        }

        return grid;
    }

    public static IEnumerable<IEnumerable<string>> RowsOf(string[,] grid) =>
        Enumerable.Range(0, grid.GetLength(0)).Select(row => Enumerable.Range(0, grid.GetLength(1)).Select(col => grid[row, col]));
}
