namespace Lumotrail.Engine.Toolkit;

/// <summary>A sprite as a quad to build meshes of. Corners go lower left, lower right, upper left, upper right.</summary>
/// <param name="Size">In world units.</param>
public sealed record SpriteDefinition(Vector2 Size)
{
    public const int CornerCount = 4;

    /// <summary>The two triangles of a quad.</summary>
    public static ReadOnlySpan<int> Indices => [0, 3, 1, 2, 3, 0];

    /// <summary>The world units that one pixel of the sprite covers.</summary>
    public Vector2 TexelSize { get; init; } = new(1 / Sprite.PixelsPerUnit);

    /// <summary>The quad in its object's units: less than <see cref="Size"/> where empty margins were trimmed away.</summary>
    public Rect Area { get; init; } = Rect.Around(Vector2.Zero, Size);

    /// <summary>The part of the picture that it shows.</summary>
    public Rect Uv { get; init; } = Rect.Unit;

    /// <summary>True when the picture holds it on its side, so that its x runs along v and its y along u.</summary>
    public bool IsRotated { get; init; }

    /// <summary>The UV of a point that is given as a fraction of the quad.</summary>
    public Vector2 UvAt(Vector2 fraction) => Uv.PointAt(IsRotated ? new(fraction.Y, fraction.X) : fraction);

    public Mesh ToMesh()
    {
        Vector2[] corners = [Pin.BottomLeft, Pin.BottomRight, Pin.TopLeft, Pin.TopRight];
        return new()
        {
            Positions = Array.ConvertAll(corners, corner => Area.PointAt(corner).WithZ(0)),
            Uvs = Array.ConvertAll(corners, UvAt),
            Triangles = [.. Indices],
        };
    }
}
