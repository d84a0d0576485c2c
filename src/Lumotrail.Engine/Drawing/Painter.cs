namespace Lumotrail.Engine.Drawing;

/// <summary>What a <see cref="Renderer"/> draws with, in the local units of its object.</summary>
public sealed partial class Painter
{
    const float Invisible = 0.5f / 255;

    static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    internal Painter() { }

    /// <summary>From local units to output pixels. A renderer may put a transform of its own in front of it.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The output pixels that one local unit covers along each axis.</summary>
    public Vector2 Scale => new(Transform.X.Length(), Transform.Y.Length());

    public Blend Blend { get; set; }

    /// <summary>True when the object has kept its size since the last frame, and so deserves a raster of exactly that size.</summary>
    public bool IsSteady { get; set; }

    internal DrawList Target { get; set; } = new();

    internal PixelRect Clip { get; set; }

    internal float Alpha { get; set; }

    bool IsUpright => Math.Abs(Transform.M12) + Math.Abs(Transform.M21) < 1e-3f;

    /// <summary>Fills a rectangle with a colour.</summary>
    public void Fill(Rect area, Color color) => Quad(null, area, Rect.Unit, color);

    /// <summary>Stretches a picture over a rectangle.</summary>
    public void Draw(Picture picture, Rect area, Color tint) => Draw(picture, area, Rect.Unit, tint);

    /// <summary>Draws a part of a picture, given in fractions from its lower left, where the whole would cover <paramref name="area"/>.</summary>
    public void Draw(Picture picture, Rect area, Rect part, Color tint)
    {
        if (Shows(tint) && TextureOf(picture, area.Size) is { } texture)
            Quad(texture, new(area.PointAt(part.Min), area.Size * part.Size), part, tint, snap: part == Rect.Unit);
    }

    /// <summary>Draws text in a rectangle, where local units are pixels. Its layout is kept while it is drawn in every frame.</summary>
    public void Write(string text, TextStyle style, Rect area)
    {
        var block = LooseLabels.Get(text, style, area.Size);
        Draw(block, block.PlacedIn(area), Color.White);
    }

    /// <summary>Draws triangles. Their UVs count from the picture's top left, and beyond 0 to 1 when it repeats.</summary>
    /// <param name="picture">What they are textured with, if anything.</param>
    /// <param name="pictureSize">The local units that one whole picture covers, which decides its sharpness.</param>
    /// <param name="corners">In local units.</param>
    /// <param name="triangles">Three indices into the corners for each.</param>
    /// <param name="tint">Multiplies the corners' colours.</param>
    /// <param name="repeats">Whether the picture repeats or its edge continues.</param>
    public void Triangles(
        Picture? picture, Vector2 pictureSize, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, Color tint, bool repeats = false)
    {
        var texture = picture is not null && Shows(tint) ? TextureOf(picture, pictureSize) : null;
        if (!Shows(tint) || triangles.IsEmpty || (picture is not null && texture is null))
            return;

        var placed = Target.Add(new(texture, repeats, Blend, Clip, 0, 0), corners.Length, triangles);
        for (var i = 0; i < corners.Length; i++)
            placed[i] = new(Vector2.Transform(corners[i].Position, Transform), Faded(corners[i].Color * tint), corners[i].Uv);
    }

    bool Shows(Color tint) => tint.A * Alpha > Invisible;

    Color Faded(Color color) => color.WithAlpha(color.A * Alpha).Clamped();

    Texture? TextureOf(Picture picture, Vector2 size)
    {
        var pixels = Vector2.Abs(size) * Scale;
        return pixels is { X: >= 0.5f, Y: >= 0.5f } ? RasterCache.Get(picture, pixels, IsSteady) : null;
    }

    void Quad(Texture? texture, Rect area, Rect part, Color tint, bool snap = false)
    {
        if (!Shows(tint) || area.Width == 0 || area.Height == 0)
            return;

        var topLeft = Vector2.Transform(new(area.Left, area.Top), Transform);
        var (across, down) = (Transform.X * area.Width, Transform.Y * -area.Height);
        if (IsSteady && IsUpright)
        {
            // On whole pixels a raster is copied rather than filtered. A whole picture keeps its raster's size;
            // the pieces of a sliced one keep their shared edges.
            var size = snap ? Round(across + down) : Round(topLeft + across + down) - Round(topLeft);
            topLeft = Round(snap ? topLeft + (across + down - size) / 2 : topLeft);
            (across, down) = (new(size.X, 0), new(0, size.Y));
        }

        var color = Faded(tint);
        var corners = Target.Add(new(texture, false, Blend, Clip, 0, 0), 4, QuadTriangles);
        corners[0] = new(topLeft, color, new(part.Left, 1 - part.Top));
        corners[1] = new(topLeft + across, color, new(part.Right, 1 - part.Top));
        corners[2] = new(topLeft + across + down, color, new(part.Right, 1 - part.Bottom));
        corners[3] = new(topLeft + down, color, new(part.Left, 1 - part.Bottom));
    }

    static Vector2 Round(Vector2 point) => Vector2.Round(point, MidpointRounding.AwayFromZero);
}
