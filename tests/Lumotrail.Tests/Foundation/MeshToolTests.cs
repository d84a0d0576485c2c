/*
 * Checks the geometry and image tools by exact vertices, texture coordinates and pixels. Line
 * strips are built directly from points, while cell outlines go through Outline, which turns a
 * text drawing into points and then into a mesh. Regions and holes are counted from the texture
 * coordinates of the finished mesh, so those tests depend on how strips are laid out. The last
 * test renders a scene through a texture camera.
 */
using Lumotrail.Foundation;
using OVCommon;

namespace Lumotrail.Tests.Foundation;

public class MeshToolTests
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// For a width of 2 and a line running to the right, outer lies above the line, inner below it,
    /// and centered puts 1 on either side.
    /// </summary>
    [Theory]
    [InlineData(LineOffset.Outer, 0, 2)]
    [InlineData(LineOffset.Centered, -1, 1)]
    [InlineData(LineOffset.Inner, -2, 0)]
    public void A_strip_lies_on_the_chosen_side_and_repeats_its_texture_a_whole_number_of_times(LineOffset offset, float low, float high)
    {
        var mesh = OVTool.CreateLineMesh([Vector3.Zero, new(1.5f, 0, 0)], 2, uvScale: 3, flipY: false, closed: false, offset);

        Assert.Equal([new(0, low, 0), new(0, high, 0), new(1.5f, low, 0), new(1.5f, high, 0)], mesh.Positions);
        // The strip ends at 6 rather than at 1.5 * 3 = 4.5: a whole number, so that a repeating
        // texture is not cut off at the end.
        Assert.Equal([new(0, 0), new(0, 1), new(6, 0), new(6, 1)], mesh.Uvs);
        Assert.Equal([0, 3, 2, 0, 1, 3], mesh.Triangles);
    }

    /// <summary>
    /// A total length of zero must not turn the coordinates into NaN, which would fail this
    /// comparison.
    /// </summary>
    [Fact]
    public void A_line_of_no_length_has_texture_coordinates_of_zero() =>
        Assert.All(OVTool.CreateLineMesh([Vector3.One, Vector3.One], 1, 3, false, false).Uvs, uv => Assert.Equal(0, uv.X));

    [Fact]
    public void One_cell_is_walked_counter_clockwise_and_its_corners_are_rounded()
    {
        var path = OVTool.CreateEdgePointsForLabel(new byte[,] { { 1 } }, 1);
        // The path is closed by repeating its first point, which gives five points for four
        // corners.
        Assert.Equal([new(-1, -1), new(0, -1), new(0, 0), new(-1, 0), new(-1, -1)], path);

        var outline = Outline("#", round: 0.25f);
        // Each of the five path points is rounded into three, and each of those carries two
        // vertices, 30 in all.
        Assert.Equal(2 * 5 * 3, outline.Positions.Length);
        Assert.Equal(new Rect(-0.5f, -0.5f, 1, 1), outline.Bounds.Face);
    }

    /// <summary>
    /// Cells that touch only at a corner join into one region, but holes that touch only at a
    /// corner stay separate, as the row with two holes shows.
    /// </summary>
    [Theory]
    [InlineData("###/#.#/###", 1, 1)]
    [InlineData("#.#/###", 1, 0)]
    [InlineData(".#/#.", 1, 0)]
    [InlineData("#./.#", 1, 0)]
    [InlineData("#.#", 2, 0)]
    [InlineData("####/##.#/#.##/####", 1, 2)]
    [InlineData("#.#.#.#/#.#.###/#.###../###....", 1, 0)]
    public void Cells_are_outlined_by_region_and_by_enclosed_hole(string rows, int regions, int holes)
    {
        // Vertices come in pairs along a strip, so even indices take one of each pair, and U is 0
        // only where an outline starts. V is then 0 for the outline of a region and 1 for that of
        // a hole.
        var starts = Outline(rows).Uvs.Where((uv, i) => i % 2 == 0 && uv.X == 0).ToArray();
        Assert.Equal((regions, holes), (starts.Count(uv => uv.Y == 0), starts.Count(uv => uv.Y == 1)));
    }

    [Fact]
    public void Points_clamp_and_know_their_neighbours()
    {
        // The last two arguments are the limits: 5 is brought down to 4 and -3 up to 0.
        Assert.Equal("[4,0]", new Point(5, -3, 0, 4).ToString());
        Assert.Equal(Point.CardinalDirection.N, Point.Empty.DirectionTo(new(0, 1)));
        Assert.Equal(Point.CardinalDirection.None, Point.Empty.DirectionTo(Point.Empty));
        Assert.Equal((true, false), (Point.Empty.Adjacent(new(1, 0)), Point.Empty.Adjacent(new(1, 1))));
        Assert.Equal(5, Point.Empty.DistanceTo(new(3, 4)));
    }

    [Fact]
    public void Textures_are_tiled_from_the_top_left_and_made_opaque_in_their_own_colours()
    {
        var (striped, veil) = (Texture.FromColors(1, 2, [Red, Blue]), OVTool.CreateDummyTexture(3, 3, Blue.WithAlpha(0.2f)));
        // Each tile is 2 by 2 pixels and textures are stretched or shrunk to fit. The third starts
        // the second row, and the fourth place, which has no texture, becomes clear although the
        // sheet was white.
        var sheet = OVTool.CreateDummyTexture(4, 4, Color.White).MergeTexture2D([striped, striped, veil.ConvertToNonTransparent()], 2, 2);

        Assert.Equal([Red, Blue], [sheet.GetPixel(3, 0), sheet.GetPixel(3, 1)]);
        Assert.Equal([Blue, Color.Clear], [sheet.GetPixel(0, 3), sheet.GetPixel(3, 3)]);
        // The number holds alpha, red, green and blue from the highest byte down, while FromBytes
        // takes alpha last.
        Assert.Equal(Color.FromBytes(0xFF, 0x40, 0x20, 0x80), OVTool.UIntToColor(0x80FF4020));
        Assert.Equal(0x80FF4020, OVTool.ColorToUInt(OVTool.UIntToColor(0x80FF4020)));
    }

    [Fact]
    public void A_texture_camera_draws_only_on_request_and_keeps_squares_square() => Scenario.OnEngine(static player =>
    {
        var camera = World.Add(new RenderTextureCamera().On("Share").With(new Camera { Size = 2, Background = Blue }));
        World.Add(new SpriteView(Sprite.Of(Texture.FromColors(1, 1, [Red]))) { Size = new(3) }.On("Square"));
        // The red square is in view, yet the screen stays black because this camera does not draw
        // to it by itself.
        Assert.Equal(Color.Black, player.ColorAt(Display.Area.Center));

        camera.Clear();
        using var picture = camera.BuildTexture2D();
        // With the centre at 128 and 64 pixels to a unit, the square of 3 begins at 128 - 96 = 32,
        // between the two samples. Equal results on both axes show that nothing is stretched.
        Assert.Equal([Blue, Red], [picture.GetPixel(28, 128), picture.GetPixel(36, 128)]);
        Assert.Equal([Blue, Red], [picture.GetPixel(128, 28), picture.GetPixel(128, 36)]);
    });

    /// <summary>The rows are given from the top.</summary>
    static Mesh Outline(string rows, float round = 0.1f)
    {
        // Rows are reversed before they are numbered, so the last row of the drawing gets y = 0
        // and y grows upwards.
        Point[] cells =
        [
            .. from row in rows.Split('/').Reverse().Index()
               from cell in row.Item.Index()
               where cell.Item == '#'
               select new Point(cell.Index, row.Index),
        ];
        return OVTool.CreateBoundMeshFromBlocks(cells, 1, 0, round, lineWidth: 0, 3, LineOffset.Centered, LineOffset.Centered);
    }
}
