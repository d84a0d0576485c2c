/*
 * Integer width and height with arithmetic on each part, and the place where Vector2 values become
 * whole numbers for both Size and Point. Ceil and Round first round the vector, then let Truncate
 * cast it to int. Nothing is clamped, so a subtraction can give negative extents.
 */
namespace Vivav;

/// <summary>A width and a height in whole numbers.</summary>
public record struct Size
{
    public static readonly Size Empty = default;

    public int width, height;

    public Size(int width, int height) => (this.width, this.height) = (width, height);

    public Size(Point pt) : this(pt.X, pt.Y) { }

    public int Width { readonly get => width; set => width = value; }

    public int Height { readonly get => height; set => height = value; }

    public readonly bool IsEmpty => this == Empty;

    public static implicit operator Vector2(Size size) => new(size.width, size.height);

    public static explicit operator Point(Size size) => new(size);

    public static Size operator +(Size sz1, Size sz2) => new(sz1.width + sz2.width, sz1.height + sz2.height);

    public static Size operator -(Size sz1, Size sz2) => new(sz1.width - sz2.width, sz1.height - sz2.height);

    public static Size Add(Size sz1, Size sz2) => sz1 + sz2;

    public static Size Subtract(Size sz1, Size sz2) => sz1 - sz2;

    /// <summary>
    /// Rounds towards the larger number, so 1.2 becomes 2 and -1.2 becomes -1.
    /// </summary>
    public static Size Ceil(Vector2 value) => Truncate(Vector2.Round(value, MidpointRounding.ToPositiveInfinity));

    /// <summary>
    /// The cast drops the fraction towards zero: 1.9 gives 1, and -1.9 gives -1.
    /// </summary>
    public static Size Truncate(Vector2 value) => new((int)value.X, (int)value.Y);

    /// <summary>Halves go to the even neighbour.</summary>
    public static Size Round(Vector2 value) => Truncate(Vector2.Round(value));

    public override readonly int GetHashCode() => width ^ height;

    public override readonly string ToString() => $"{{Width={width}, Height={height}}}";
}
