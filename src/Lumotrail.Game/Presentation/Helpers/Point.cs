/*
 * Integer point arithmetic that leans on Size: adding, subtracting and rounding each work on a
 * Size and turn the result back into a Point. It converts to Vector2 implicitly, but to Size only
 * by a cast. Offset changes the value in place, so calling it on a copy leaves the source as it
 * was.
 */
namespace Vivav;

/// <summary>A position in whole numbers.</summary>
public record struct Point
{
    public static readonly Point Empty = default;

    public int X, Y;

    public Point(int x, int y) => (X, Y) = (x, y);

    public Point(Size sz) : this(sz.width, sz.height) { }

    /// <summary>Unpacks two signed halves, x from the lower.</summary>
    public Point(int dw) : this((short)LOWORD(dw), (short)HIWORD(dw)) { }

    public readonly bool IsEmpty => this == Empty;

    public static implicit operator Vector2(Point pt) => new(pt.X, pt.Y);

    public static explicit operator Size(Point pt) => new(pt);

    public static Point operator +(Point pt, Size sz) => new(new Size(pt) + sz);

    public static Point operator -(Point pt, Size sz) => new(new Size(pt) - sz);

    public static Point Add(Point pt, Size sz) => pt + sz;

    public static Point Subtract(Point pt, Size sz) => pt - sz;

    public static Point Ceil(Vector2 value) => new(Size.Ceil(value));

    public static Point Truncate(Vector2 value) => new(Size.Truncate(value));

    public static Point Round(Vector2 value) => new(Size.Round(value));

    /// <summary>
    /// Masking gives 0 to 65535; the constructor's cast to short brings the sign back, so 0xFFFF
    /// becomes -1.
    /// </summary>
    public static int LOWORD(int n) => n & 0xFFFF;

    /// <summary>
    /// The unsigned shift fills with zeros, so a negative n also gives 0 to 65535.
    /// </summary>
    public static int HIWORD(int n) => n >>> 16;

    public void Offset(int dx, int dy) => this += new Size(dx, dy);

    public void Offset(Point p) => Offset(p.X, p.Y);

    public override readonly int GetHashCode() => X ^ Y;

    public override readonly string ToString() => $"{{X={X},Y={Y}}}";
}
