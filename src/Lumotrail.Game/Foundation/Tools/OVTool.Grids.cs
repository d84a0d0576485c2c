using Lumotrail.Foundation;

namespace OVCommon;

// Grids are indexed [x, y], with y growing upwards.
public static partial class OVTool
{
    /// <summary>A cell's value; 0 outside the grid.</summary>
    public static byte Grid(byte[,] grid, int x, int y) =>
        x >= 0 && y >= 0 && x < grid.GetLength(0) && y < grid.GetLength(1) ? grid[x, y] : default;

    /// <inheritdoc cref="Grid(byte[,], int, int)"/>
    public static byte Grid(byte[,] grid, Point p) => Grid(grid, p.x, p.y);

    public static byte[,] CreateBitMapFromBlocks(IEnumerable<Point> blks, byte posVal, byte negVal, int xmax, int ymax)
    {
        var grid = new byte[xmax, ymax];
        foreach (var (x, y) in CellsOf(xmax, ymax))
            grid[x, y] = negVal;
        foreach (var (x, y) in blks)
            grid[x, y] = posVal;
        return grid;
    }

    /// <summary>Gives each region of non-zero cells a label of its own, and returns the highest. Some lower ones may go unused.</summary>
    public static int ConnectedComponentLabeling(byte[,] data, byte[,] labels, int xmax, int ymax, bool use8Way)
    {
        Point[] filled = [.. CellsOf(xmax, ymax).Where(cell => Grid(data, cell) != 0).OrderByDescending(cell => cell.y)];
        List<byte> mergedInto = [0];
        foreach (var cell in filled)
        {
            var touched = (use8Way ? Get5Neighbors(labels, cell) : Get3Neighbors(labels, cell)).Select(Resolve).ToList();
            if (touched.Count == 0)
                mergedInto.Add(checked((byte)mergedInto.Count));

            var label = labels[cell.x, cell.y] = touched.Count == 0 ? mergedInto[^1] : touched.Min();
            touched.ForEach(other => mergedInto[other] = label);
        }

        foreach (var (x, y) in filled)
            labels[x, y] = Resolve(labels[x, y]);
        return filled.Select(cell => Grid(labels, cell)).DefaultIfEmpty().Max();

        byte Resolve(byte label) => mergedInto[label] == label ? label : Resolve(mergedInto[label]);
    }

    /// <summary>The labels to the left of a cell and on the three cells above it.</summary>
    public static HashSet<byte> Get5Neighbors(byte[,] grid, Point cur) => LabelsAround(grid, cur, [(-1, 0), (-1, 1), (0, 1), (1, 1)]);

    /// <summary>The labels to the left of a cell and straight above it.</summary>
    public static HashSet<byte> Get3Neighbors(byte[,] grid, Point cur) => LabelsAround(grid, cur, [(-1, 0), (0, 1)]);

    /// <summary>The leftmost of the lowest cells that hold a value; (-1, -1) when none does.</summary>
    public static Point FindFirstOccurance(byte[,] grid, byte val) =>
        CellsOf(grid.GetLength(0), grid.GetLength(1)).FirstOrDefault(cell => Grid(grid, cell) == val, new(-1, -1));

    public static void Print(byte[,] board)
    {
        for (var y = board.GetLength(1) - 1; y >= 0; y--)
            Log.Info(string.Concat(Enumerable.Range(0, board.GetLength(0)).Select(x => board[x, y])));
    }

    static IEnumerable<Point> CellsOf(int width, int height) =>
        Enumerable.Range(0, width * height).Select(index => new Point(index % width, index / width));

    static HashSet<byte> LabelsAround(byte[,] grid, Point cell, (int X, int Y)[] offsets) =>
        [.. offsets.Select(offset => Grid(grid, cell.x + offset.X, cell.y + offset.Y)).Where(label => label != 0)];
}
