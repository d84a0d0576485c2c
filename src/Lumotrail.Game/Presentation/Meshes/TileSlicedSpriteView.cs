/*
 * Draws from a mesh that is kept between frames and rebuilt on demand. Both the area and the
 * drawing go through Refresh, which compares the current settings with those of the last build and
 * calls Build when they differ, so setters need not announce a change.
 */
using static Lumotrail.Presentation.TileSlicedGeometry;

namespace Lumotrail.Presentation;

/// <summary>A sliced sprite that repeats its edges and its middle instead of stretching them.</summary>
public sealed class TileSlicedSpriteView(Sprite? sprite = null) : SpriteView(sprite)
{
    (Sprite Sprite, Vector2 Size, Vector2 Pivot, bool FitsTiles) builtFor;
    Vertex[] corners = [];
    int[] triangles = [];
    Rect area;

    /// <summary>Whether it grows to a whole number of tiles.</summary>
    public bool FitsTiles { get; set; }

    public override Rect LocalArea => Refresh() is null ? default : area;

    protected override void Draw(Painter painter)
    {
        if (Refresh() is { } shown)
            painter.Triangles(shown, shown.WorldSize, corners, triangles, Color);
    }

    /// <summary>Brings the mesh in line with the settings, and returns the sprite that it is of.</summary>
    Sprite? Refresh()
    {
        // Without a Size of its own the view takes the sprite's, so both cases compare as plain
        // numbers.
        if (Sprite is not null && (Sprite, Size ?? Sprite.WorldSize, Pivot, FitsTiles) is var wanted && wanted != builtFor)
        {
            builtFor = wanted;
            // The geometry wants pixels: a size of 2 by 1 at 100 pixels per unit becomes 200 by
            // 100.
            Build(builtFor.Sprite, builtFor.Size * Sprite.PixelsPerUnit);
        }

        return Sprite;
    }

    void Build(Sprite shown, Vector2 dimensions)
    {
        var definition = new SpriteDefinition(shown.WorldSize);
        var low = new Vector2(shown.Border.Left, shown.Border.Bottom) / shown.Size;
        var high = new Vector2(shown.Border.Right, shown.Border.Top) / shown.Size;
        // The counts hold with or without FitsTiles, because TiledAxis settles its tile count
        // before looking at that flag.
        GetTileSlicedSpriteGeomDesc(out var vertexCount, out var indexCount, definition, dimensions, low, high);

        var (positions, uvs) = (new Vector3[vertexCount], new Vector2[vertexCount]);
        SetTileSlicedSpriteGeom(
            positions, uvs, out var center, out var extents,
            definition, SpriteAnchors.NearestTo(Pivot), FitsTiles, Vector3.One, dimensions, low, high, 0, 0);
        SetTileSlicedSpriteIndices(triangles = new int[indexCount], 0, 0, definition, dimensions, low, high);
        // The vertical texture coordinate is flipped, so 0.25 becomes 0.75.
        corners = [.. positions.Zip(uvs, (position, uv) => new Vertex(position.XY, Color.White, uv with { Y = 1 - uv.Y }))];
        // Extents are half sizes, hence the doubling.
        area = Rect.Around(center.XY, 2 * extents.XY);
    }
}
