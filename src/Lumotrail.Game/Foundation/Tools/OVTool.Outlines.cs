/*
 * Traces grid cells as closed line meshes, one for each connected shape and one for each hole.
 * Filled and empty cells are labelled apart, then CreateEdgePointsForLabel walks round one label
 * at a time, choosing each step from the four cells at a corner. The corners are scaled, rounded
 * and drawn, and Combine joins the lines into one mesh.
 */
using Lumotrail.Foundation;

namespace OVCommon;

public static partial class OVTool
{
    const int AllCorners = 0b1111;

    static readonly Point Left = new(-1, 0), Right = new(1, 0), Down = new(0, -1), Up = new(0, 1);

    /// <summary>The outline of square cells.</summary>
    public static Mesh CreateBoundMeshFromBlocks(
        IReadOnlyList<Point> blks, float blockSize, float border, float round, float lineWidth, float lineUVScale,
        LineOffset outsideLineOffset, LineOffset insideLineOffset) =>
        CreateBoundMeshFromBlocks(blks, blockSize, blockSize, border, round, lineWidth, lineUVScale, outsideLineOffset, insideLineOffset);

    /// <summary>The outline of cells and of the holes that they enclose. Cell (0, 0) is centred on the origin.</summary>
    public static Mesh CreateBoundMeshFromBlocks(
        IReadOnlyList<Point> blks, float blockSizeX, float blockSizeY, float border, float round, float lineWidth, float lineUVScale,
        LineOffset outsideLineOffset, LineOffset insideLineOffset)
    {
        if (blks.Count == 0)
            return new();

        // The highest index plus one gives each size, so coordinates must not be negative; a
        // highest x of 4 gives a width of 5.
        var (width, height) = (blks.Max(cell => cell.x) + 1, blks.Max(cell => cell.y) + 1);
        // Filled cells that touch only at a corner form one region, but gaps need a shared edge.
        // Otherwise a hole could leak out diagonally between two joined cells.
        var (regions, regionCount) = Labelled(CreateBitMapFromBlocks(blks, 1, 0, width, height), use8Way: true);
        var (gaps, gapCount) = Labelled(CreateBitMapFromBlocks(blks, 0, 1, width, height), use8Way: false);
        // A gap that reaches the edge of the grid is not enclosed, so its label is excluded below.
        var open = CellsOf(width, height)
            .Where(cell => cell.x == 0 || cell.y == 0 || cell.x == width - 1 || cell.y == height - 1)
            .Select(cell => (int)Grid(gaps, cell));

        return Combine(
        [
            .. Outlines(regions, Enumerable.Range(1, regionCount), flipY: false, outsideLineOffset),
            .. Outlines(gaps, Enumerable.Range(1, gapCount).Except(open), flipY: true, insideLineOffset),
        ]);

        (byte[,] Labels, int Count) Labelled(byte[,] grid, bool use8Way)
        {
            var labels = new byte[width, height];
            return (labels, ConnectedComponentLabeling(grid, labels, width, height, use8Way));
        }

        // A label whose walk fails is skipped and the others are still drawn. Corner (0, 0) is the
        // upper right of cell (0, 0), hence the added half: with size 2 it lies at (1, 1).
        IEnumerable<Mesh> Outlines(byte[,] labels, IEnumerable<int> chosen, bool flipY, LineOffset offset) =>
            from label in chosen
            let path = CreateEdgePointsForLabel(labels, label)
            where path is not null
            let corners = path.ConvertAll(corner => new Vector3(blockSizeX * (corner.x + 0.5f), blockSizeY * (corner.y + 0.5f), 0))
            select CreateLineMesh(MakeRound(corners, round), lineWidth, lineUVScale, flipY, closed: true, offset);
    }

    /// <summary>Walks counter-clockwise round a labelled region, by the upper-right corners of cells; null when there is none.</summary>
    public static List<Point>? CreateEdgePointsForLabel(byte[,] labels, int labelIndex)
    {
        if (FindFirstOccurance(labels, (byte)labelIndex) is not { x: >= 0 } first)
            return null;

        var start = first - new Point(1, 1);
        List<Point> path = [start];
        var (corner, step) = (start, Point.Empty);
        do
        {
            var value = MarchingSquareVal(labels, corner.x, corner.y, (byte)labelIndex);
            // With none or all four cells in the region, no edge passes through this corner to
            // follow.
            if (value is 0 or AllCorners)
            {
                Log.Error(corner == start
                    ? $"CreateBoundMeshFromBlocks initialVal({value}) is out of range {corner}"
                    : $"CreateBoundMeshFromBlocks MarchingSquareVal for {corner} is {value}");
                return null;
            }

            // The previous step tells apart two passes through one corner. With cells (0, 0) and
            // (1, 1), the walk reaches corner (0, 0) going up and turns right, then returns going
            // down and turns left.
            step = NextStep(value, step);
            corner = new(corner.x + step.x, corner.y + step.y);
            path.Add(corner);
        }
        while (corner != start);

        return path;
    }

    /// <summary>Which of the four cells round a corner hold a value: one bit each, counter-clockwise from the lower left.</summary>
    public static int MarchingSquareVal(byte[,] data, int x, int y, byte v)
    {
        // Cell (0, 0) alone gives 4, 8, 1 and 2 along its walk from corner (-1, -1), which step
        // right, up, left and down.
        return Bit(x, y) | Bit(x + 1, y) << 1 | Bit(x + 1, y + 1) << 2 | Bit(x, y + 1) << 3;

        int Bit(int column, int row) => Grid(data, column, row) == v ? 1 : 0;
    }

    // Where two cells touch only at the corner (5 and 10), the walk crosses over to the other one.
    static Point NextStep(int square, Point previous) => square switch
    {
        1 or 3 or 7 => Left,
        2 or 6 or 14 => Down,
        4 or 12 or 13 => Right,
        5 => previous == Up ? Right : Left,
        10 => previous == Left ? Up : Down,
        _ => Up,
    };

    /// <summary>
    /// Indices move past the vertices already joined: after 4 vertices, index 0 becomes 4.
    /// </summary>
    static Mesh Combine(Mesh[] parts) => parts.Aggregate(new Mesh(), (whole, part) => new()
    {
        Positions = [.. whole.Positions, .. part.Positions],
        Uvs = [.. whole.Uvs, .. part.Uvs],
        Triangles = [.. whole.Triangles, .. part.Triangles.Select(index => index + whole.Positions.Length)],
    });
}
