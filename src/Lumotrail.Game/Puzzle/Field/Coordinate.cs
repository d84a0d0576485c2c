using Lumotrail.Foundation;

namespace Lumotrail.Puzzle;

/// <summary>The coordinates of a hexagonal grid whose odd columns lie half a tile higher.</summary>
public sealed record Coordinate(int width = 9, int height = 9, float sizeX = 1, float sizeY = 0.8764f, float tileScale = 1.69f)
{
    const float ColumnPitch = 0.75f;

    public bool Contains(Point point) => point.X >= 0 && point.X < width && point.Y >= 0 && point.Y < height;

    public Point IndexToPuzzle(int index) => new(index % width, index / width);

    public int PuzzleToIndex(int x, int y) => x + y * width;

    public int PuzzleToIndex(Point point) => PuzzleToIndex(point.X, point.Y);

    public Vector3 PuzzleToWorld(Point point) => PuzzleToWorld(point.X, point.Y);

    public Vector3 PuzzleToWorld(int x, int y) => PuzzleToWorld(x, y, width, height);

    /// <summary>Where a tile lies in a grid of that size around the origin.</summary>
    public Vector3 PuzzleToWorld(int x, int y, int width, int height)
    {
        var rows = int.IsOddInteger(width) ? height : height + 0.5f;
        var row = int.IsOddInteger(x) ? y + 0.5f : y;
        return new Vector3((x - width / 2f + 0.5f) * sizeX * ColumnPitch, (row - rows / 2 + 0.5f) * sizeY, 0) * tileScale;
    }
}

/// <summary>The grid of regular hexagons.</summary>
public static class BlockCoordinate
{
    public static readonly Coordinate coordinate = new(sizeY: 0.8660254f);
}
