/*
 * Holds a pair of whole-number grid coordinates that can be changed in place and is compared by
 * value. Subtraction gives the offset between two points, and distance, adjacency and direction
 * are all worked out from such offsets. The setters change only the variable they are called on,
 * as this is a struct.
 */
using Orvane.Diagnostics;

namespace Lumotrail.Foundation;

/// <summary>A point of a grid.</summary>
public struct Point(int X, int Y) : IEquatable<Point>
{
    public static readonly Point Empty = default;

    /// <summary>
    /// The order must match CardinalDirection, because DirectionTo casts the index found here. Seen
    /// from (5, 5), the point (7, 2) has signs (1, -1), index 1, so NE. Equal points give (0, 0),
    /// which is not listed, and so -1, None.
    /// </summary>
    static readonly Point[] Compass = [new(0, -1), new(1, -1), new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1)];

    public int x = X, y = Y;

    /// <summary>Clamps both coordinates.</summary>
    public Point(int X, int Y, int Min, int Max) : this(Math.Clamp(X, Min, Max), Math.Clamp(Y, Min, Max)) { }

    public Point(Point P2) : this(P2.x, P2.y) { }

    /// <summary>North is towards negative y.</summary>
    public enum CardinalDirection { None = -1, N, NE, E, SE, S, SW, W, NW }

    public int X { readonly get => x; set => x = value; }

    public int Y { readonly get => y; set => y = value; }

    public static bool operator ==(Point a, Point b) => a.Equals(b);

    public static bool operator !=(Point a, Point b) => !a.Equals(b);

    public static Point operator -(Point a, Point b) => new(a.x - b.x, a.y - b.y);

    public void Set(Point P2) => this = P2;

    public void Set(int X, int Y) => this = new(X, Y);

    public void SetFromOffset(Point P1, Point P2) => this = P1 - P2;

    /// <summary>
    /// Clamps the difference, not the inputs: 5 - 9 within 0 to 3 gives 0.
    /// </summary>
    public void SetFromOffset(Point P1, Point P2, int Min, int Max) => this = new(P1.x - P2.x, P1.y - P2.y, Min, Max);

    public readonly float DistanceTo(Point P2) => MathF.Sqrt((this - P2).LengthSquared());

    /// <summary>Where this point lies as seen from the other.</summary>
    public readonly CardinalDirection DirectionTo(Point P2) =>
        (CardinalDirection)Array.IndexOf(Compass, new(Math.Sign(x - P2.x), Math.Sign(y - P2.y)));

    /// <summary>True when the two share an edge.</summary>
    public readonly bool Adjacent(Point P2) => (this - P2).LengthSquared() == 1;

    public readonly void Deconstruct(out int X, out int Y) => (X, Y) = (x, y);

    public readonly bool Equals(Point other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj)
    {
        Debugger.Assert(obj is not null);
        return obj is Point other && Equals(other);
    }

    /// <summary>
    /// Equal points hash alike, but so do mirrored ones: (1, 2) and (2, 1) both give 3.
    /// </summary>
    public override readonly int GetHashCode() => x ^ y;

    public override readonly string ToString() => $"[{x},{y}]";

    /// <summary>
    /// Stays in whole numbers, so Adjacent can test for exactly 1; a diagonal neighbour gives 2.
    /// The sum must fit in an int.
    /// </summary>
    readonly int LengthSquared() => x * x + y * y;
}
