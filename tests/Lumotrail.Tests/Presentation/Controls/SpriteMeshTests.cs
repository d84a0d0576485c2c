/*
 * Checks sliced, tiled, expanded and partly filled sprites, both as pictures and as bare geometry.
 * The picture tests draw the sprite from Framed, whose colours tell border, left half and right
 * half of a tile apart, and read it back with Stripes at every 50 pixels. The geometry tests call
 * the static functions in the order a caller needs: first the counts, then arrays of that size,
 * then vertices and indices.
 */
using Lumotrail.Presentation;
using static Lumotrail.Presentation.TileSlicedGeometry;

namespace Lumotrail.Tests.Presentation.Controls;

public class SpriteMeshTests
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>A blue border of 50 pixels around a tile of 100, red on the left and green on the right.</summary>
    static Sprite Framed() => Sprite.FromSvg("framed", """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" data-slice="50 50 50 50">
          <rect width="200" height="200" fill="#00F"/>
          <rect x="50" y="50" width="50" height="100" fill="#F00"/><rect x="100" y="50" width="50" height="100" fill="#0F0"/>
        </svg>
        """);

    [Fact]
    public void Two_and_a_half_tiles_end_in_half_a_tile_or_grow_to_three() => Scenario.OnEngine(static player =>
    {
        World.Add(new Camera { Background = Color.Black }.On("Camera"));
        var view = World.Add(new TileSlicedSpriteView(Framed()) { Size = new Vector2(350, 200) / 96, Pivot = Pin.Left }.On("Tiled"));

        // At a width of 350 the borders leave 250, which is two and a half tiles of 100, so the
        // last tile ends after its red half. The left pivot puts the sprite's edge at the screen's
        // centre, where the stripes begin.
        Assert.Equal([Blue, Red, Green, Red, Green, Red, Blue, Color.Black], Stripes(player.Screenshot("tiles-cut"), 8));
        view.FitsTiles = true;
        // Fitting rounds 2.5 tiles up to 3 whole ones without squeezing them. The sprite grows to
        // 50 + 300 + 50 = 400 pixels, hence one stripe more.
        Assert.Equal([Blue, Red, Green, Red, Green, Red, Green, Blue, Color.Black], Stripes(player.Screenshot("tiles-fit"), 9));
        Assert.Equal((0, 0), player.WatchFrames());
    });

    [Theory]
    [InlineData(200, 0.25f, 9, 200)]
    [InlineData(350, 0.25f, 15, 350)]
    [InlineData(40, 0.25f, 6, 40)]
    [InlineData(350, 0.5f, 4, 200)]
    public void The_counts_are_those_of_the_mesh_even_without_room_or_middle(float width, float border, int quads, float covered)
    {
        // The sprite measures 200 pixels at 96 to the unit, so a border of 0.25 is 50 pixels and
        // the tile between is 100. A width of 350 gives 1 + 3 + 1 columns in 3 rows, or 15 quads.
        // At 40 the middle column drops out and 6 remain. A border of 0.5 leaves no middle either
        // way, so 4 corners cover 200 of the 350.
        var (sprite, dimensions, borders) = (new SpriteDefinition(new Vector2(200 / 96f)), new Vector2(width, 200), new Vector2(border));
        GetTileSlicedSpriteGeomDesc(out var vertexCount, out var indexCount, sprite, dimensions, borders, borders);
        Assert.Equal((4 * quads, 6 * quads), (vertexCount, indexCount));

        // The extra index slot lets the indices be written from position 1, with vertices numbered
        // from 10, to show that both offsets are respected.
        var (positions, uvs, indices) = (new Vector3[vertexCount], new Vector2[vertexCount], new int[indexCount + 1]);
        SetTileSlicedSpriteGeom(
            positions, uvs, out var center, out var extents,
            sprite, SpriteAnchor.MiddleCenter, false, new(96, 96, 1), dimensions, borders, borders, 0, 0);
        SetTileSlicedSpriteIndices(indices, 1, 10, sprite, dimensions, borders, borders);
        // The extents follow the requested width even where the quads cover less of it, as in the
        // last case.
        Assert.Equal((Vector3.Zero, width / 2), (center, MathF.Round(extents.X)));
        // Corners 0 and 3 of a quad lie diagonally opposite, so their differences give its area.
        // The sum would be too large if quads overlapped and too small if they left gaps.
        Assert.Equal(covered * 200, positions.Chunk(4).Sum(quad => Math.Abs((quad[3].X - quad[0].X) * (quad[3].Y - quad[0].Y))), 0.1);
        // Each vertex has to be used by some triangle, and no index may point outside the range
        // that starts at 10.
        Assert.Equal(Enumerable.Range(10, vertexCount), indices[1..].Distinct().Order());
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(1e12f)]
    public void A_tile_count_beyond_reckoning_leaves_only_the_borders(float width)
    {
        var (sprite, borders) = (new SpriteDefinition(new Vector2(200 / 96f)), new Vector2(0.25f));
        GetTileSlicedSpriteGeomDesc(out var vertexCount, out var indexCount, sprite, new(width, 200), borders, borders);
        // The middle column is dropped while the height of 200 still has its three rows, so 2 * 3
        // quads remain and the counts cannot overflow.
        Assert.Equal((4 * 2 * 3, 6 * 2 * 3), (vertexCount, indexCount));
    }

    [Fact]
    public void An_expanded_sprite_keeps_the_width_of_its_borders() => Scenario.OnEngine(static player =>
    {
        World.Add(new Camera { Background = Color.Black }.On("Camera"));
        World.Add(new SpriteQuad(Framed()).On("Panel").Scaled(2).With(new SpriteExpand { marginRate = new(0.25f, 0.25f, 0.5f, 0.5f) }));

        // At twice the size the sprite reaches 200 pixels to the right of the centre. Plain
        // scaling would make two of these stripes blue; a border that keeps its 50 pixels makes it
        // one.
        Assert.Equal([Green, Green, Green, Blue, Color.Black], Stripes(player.Step(), 5));
    });

    [Fact]
    public void A_progress_bar_cuts_the_quad_and_its_picture() => Scenario.OnEngine(static player =>
    {
        var quad = new SpriteQuad(Framed(), new(new Vector2(4, 2)) { IsRotated = true });
        var bar = World.Add(quad.On("Bar")).Object.Add(new SpriteProgress { value = 2.5f });
        (Vector2, Vector2) UpperRight() => (quad.Mesh!.Positions[3].XY, quad.Mesh.Uvs[3]);

        player.Step();
        // The quad runs from -2 to 2, so a right edge at -1 means a quarter filled. Because the
        // sprite is rotated, a cut in width shortens the second texture coordinate.
        Assert.Equal((new(-1, 1), new(1, 0.25f)), UpperRight());

        (bar.eStyle, bar.value) = (SpriteProgress.eSTYLE.ePORTRATE, -1);
        // An upright bar is cut from the top, and a value below zero counts as empty. No frame
        // passes before the check, so the change must already be in the mesh.
        Assert.Equal((new(2, -1), new(0, 1)), UpperRight());

        (bar.max, bar.value) = (0, 5);
        // A maximum of zero gives an empty bar instead of a division by zero.
        Assert.Equal((new(2, -1), new(0, 1)), UpperRight());
    });

    /// <summary>The colours of the stripes of 50 pixels to the right of the screen's centre.</summary>
    static Color[] Stripes(Player player, int count) =>
        [.. Enumerable.Range(0, count).Select(i => player.ColorAt(Display.Area.Center + new Vector2(25 + 50 * i, 0)))];
}
