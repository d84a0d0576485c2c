/*
 * Exercises the on-screen toolkit: sprite buttons and their hit tests, paged grids, text bound to
 * a value, and conversions between pixels, millimetres and world units. Most tests place a camera
 * in the world first, because presses, hit tests and conversions go through it. NewButton builds
 * the buttons, with a view to draw and a collider to be hit, at a chosen depth.
 */
using Lumotrail.Presentation;
using VexModule.ToolkitRoot;

namespace Lumotrail.Tests.Presentation;

public class ToolkitTests
{
    [Fact]
    public void A_sprite_button_shows_the_sprite_named_for_each_state() => Scenario.OnEngine(static player =>
    {
        World.Add(new Camera().On("Camera"));
        var (button, clicks) = (NewButton(z: 0), 0);
        button.Clicked += _ => clicks++;
        button.spriteName = "circle";
        button.ButtonDownSprite = "ring";
        button.ButtonPressedSprite = "glow";
        string? ShownAfter(Player _) => button.View.Sprite?.Name;

        // The elements are evaluated from left to right, and each player action finishes before
        // ShownAfter reads the sprite, so the array records press, release and settled state in
        // that order.
        string?[] shown = [ShownAfter(player.Press(Display.Area.Center)), ShownAfter(player.Release()), ShownAfter(player.Wait(0.2))];
        Assert.Equal(("ring glow circle", "circle", 1), (string.Join(' ', shown), button.ButtonUpSprite, clicks));
    });

    [Fact]
    public void A_hit_test_stops_at_the_first_collider_or_lists_every_button() => Scenario.OnEngine(static _ =>
    {
        var camera = World.Add(new Camera().On("Camera"));
        var (far, near) = (NewButton(z: 2), NewButton(z: 1));
        // The button at depth 1 hides the one at depth 2. The wall below has no button and lies in
        // front of both, so the single test ends there with null, while the listing passes through
        // it and orders the buttons from near to far.
        Assert.Same(near, SpriteButton.HitTest(camera, Display.Area.Center));

        World.Add(new Collider().On("Wall"));
        Assert.Null(SpriteButton.HitTest(camera, Display.Area.Center));
        Assert.Equal([near, far], SpriteButton.HitTestAll(camera, Display.Area.Center));
    });

    [Fact]
    public void A_page_is_centred_on_its_offset_and_never_loses_a_level() => Scenario.OnEngine(static _ =>
    {
        var level = new Template("Level", () => new SceneObject(""));
        var grid = new PagedGrid(level) { Columns = 3, Rows = 4, Margin = new(1, 2), Offset = new(10, 20) };
        var page = grid.On("Grid").AddPage<PackagePage>();
        // Cells end up 2 apart across and 3 apart down, centred on (10, 20): three columns span 8
        // to 12 and four rows span 24.5 to 15.5. The page holds 3 x 4 = 12 cells, so index 12
        // gives null.
        Assert.Equal(
            [new(8, 24.5f, -1), new(10, 24.5f, -1), new(12, 15.5f, -1), null],
            new[] { 0, 1, 11, 12 }.Select(i => page[i]?.LocalPosition));

        (grid.Columns, grid.Rows) = (1, 1);
        // A reset to a smaller grid moves cell 0 to the centre but keeps cell 11 where it was, so
        // a page can shrink without losing levels.
        page.Reset(grid);
        Assert.Equal([new(10, 20, -1), new(12, 15.5f, -1)], new[] { 0, 11 }.Select(i => page[i]?.LocalPosition));
    });

    [Fact]
    public void A_wrapped_value_rewrites_its_text_only_when_it_changes()
    {
        var mesh = new TextView();
        var score = new TextWrap<int>(mesh, 5);
        score.SetCustomConverter(value => $"{value} points");
        // The wrapper already holds 5, so this assignment is no change and the new converter is
        // not applied until the value becomes 6.
        score.Value = 5;
        Assert.Equal("5", mesh.Text);

        score.Value = 6;
        Assert.Equal("6 points", mesh.Text);
    }

    [Fact]
    public void Lengths_convert_by_the_screens_density_and_the_cameras_design() => Scenario.Run(Startup.Services, static player =>
    {
        var design = new DesignCamera { Resolution = new(640, 960), PixelsPerUnit = 100, HasCornerOrigin = true };
        var camera = World.Add(new Camera().On("Camera").With(new DesignCamera { InheritsFrom = design }));

        Assert.Equal(Vector2.Zero, camera.View.Min);
        Assert.Equal(9.6, camera.View.Height, 0.001);
        // The design is 960 / 100 = 9.6 units high. One inch, 25.4 mm, covers 2.4 of them, a
        // quarter of the view.
        Assert.Equal(2.4, OVTool.ConvertMillimeterToWorldLength(camera, 25.4f), 0.001);
        Assert.Equal(25.4, OVTool.ConvertPixelToMillimeter(camera, Display.Dpi), 0.001);
        Assert.Equal(-1, OVTool.ConvertMillimeterToWorldLength(null, 10));

        // The screen is taller than wide, so its height is compared with the reference.
        var scaler = World.Add(new CanvasScale { ReferenceSize = new(640, 960), Match = 1 }.On("Canvas"));
        int Asserts() => player.LogLines.Count(line => line.StartsWith("[ASSERT]", StringComparison.Ordinal));
        var asserts = Asserts();
        // The tuple is evaluated in order, so the log is counted after the rate is computed: a
        // Match of 1 adds no assertion line, while 0.5 adds exactly one.
        Assert.Equal((2, asserts), (OVTool.GetRateCanvasPixel(scaler), Asserts()));
        scaler.Match = 0.5f;
        OVTool.GetRateCanvasPixel(scaler);
        Assert.Equal(asserts + 1, Asserts());
    });

    static SpriteButton NewButton(float z) =>
        World.Add(new SpriteButton(Atlas.Named("Common")).On("Button").With(new SpriteView(), new Collider()).At(0, 0, z));
}
