namespace Lumotrail.Presentation;

/// <summary>
/// Builds a nine-slice whose corners stay whole while its edges and its centre repeat. Dimensions are in the sprite's pixels,
/// and borders are fractions of the sprite.
/// </summary>
public static class TileSlicedGeometry
{
    const int Corners = SpriteDefinition.CornerCount;

    /// <summary>The column and row of each of the nine parts, in the order of writing: corners, edges, centre.</summary>
    static readonly (int Column, int Row)[] Parts = [(0, 0), (2, 0), (0, 2), (2, 2), (1, 0), (1, 2), (0, 1), (2, 1), (1, 1)];

    public static void GetTileSlicedSpriteGeomDesc(
        out int numVertices, out int numIndices, SpriteDefinition spriteDef,
        Vector2 dimensions, Vector2 borderBottomLeft, Vector2 borderTopRight)
    {
        var (across, up) = Cut(spriteDef, isFit: false, dimensions, borderBottomLeft, borderTopRight);
        var quads = across.CellCount * up.CellCount;
        (numVertices, numIndices) = (quads * Corners, quads * SpriteDefinition.Indices.Length);
    }

    /// <summary>With <paramref name="isFit"/> the sprite grows to a whole number of tiles; otherwise the last ones are cut.</summary>
    public static void SetTileSlicedSpriteGeom(
        Span<Vector3> positions, Span<Vector2> uvs, out Vector3 boundsCenter, out Vector3 boundsExtents,
        SpriteDefinition spriteDef, SpriteAnchor anchor, bool isFit, Vector3 scale,
        Vector2 dimensions, Vector2 borderBottomLeft, Vector2 borderTopRight, float colliderOffsetZ, float colliderExtentZ)
    {
        var (across, up) = Cut(spriteDef, isFit, dimensions, borderBottomLeft, borderTopRight);
        var size = new Vector2(across.Length, up.Length);
        var origin = -size * anchor.ToPivot();
        boundsCenter = (scale.XY * (origin + size / 2)).WithZ(colliderOffsetZ);
        boundsExtents = (scale.XY * size / 2).WithZ(colliderExtentZ);
        foreach (var (index, (x, y)) in Vertices(across, up).Index())
        {
            positions[index] = (scale.XY * (origin + new Vector2(x.Position, y.Position))).WithZ(0);
            uvs[index] = spriteDef.UvAt(new(x.Fraction, y.Fraction));
        }
    }

    public static void SetTileSlicedSpriteIndices(
        Span<int> indices, int offset, int vStart, SpriteDefinition spriteDef,
        Vector2 dimensions, Vector2 borderBottomLeft, Vector2 borderTopRight)
    {
        GetTileSlicedSpriteGeomDesc(out _, out var count, spriteDef, dimensions, borderBottomLeft, borderTopRight);
        var pattern = SpriteDefinition.Indices;
        for (var i = 0; i < count; i++)
            indices[offset + i] = vStart + i / pattern.Length * Corners + pattern[i % pattern.Length];
    }

    static (TiledAxis Across, TiledAxis Up) Cut(SpriteDefinition sprite, bool isFit, Vector2 dimensions, Vector2 low, Vector2 high)
    {
        return (Along(0), Along(1));

        TiledAxis Along(int axis) => new(
            sprite.Size[axis], sprite.Area.Size[axis], low[axis], high[axis], dimensions[axis] * sprite.TexelSize[axis], isFit);
    }

    static IEnumerable<(TiledAxis.Edge X, TiledAxis.Edge Y)> Vertices(TiledAxis across, TiledAxis up) =>
        from part in Parts
        from row in up.Cells(part.Row)
        from column in across.Cells(part.Column)
        from y in row
        from x in column
        select (x, y);
}
