/*
 * Checks where boxes lie and what is drawn in them: anchors, stretching, canvas scale, image fill
 * and the hole mask. The layout tests read rectangles through LiesAt, measured from the parent's
 * top left, and run no frame in between, so boxes must be up to date as soon as they are read. The
 * drawing tests sample screen colours around the middle or around a projected point, where y grows
 * upwards.
 */
using static Lumotrail.Tests.Engine.UI.Fixture;

namespace Lumotrail.Tests.Engine.UI;

public class BoxTests
{
    /// <summary>
    /// In the 400 × 300 panel the badge starts at 400 - 10 - 40 = 350, and the body keeps 400 - 10
    /// - 30 = 360 by 300 - 20 - 40 = 240. After the resize the same margins give 560 × 140.
    /// </summary>
    [Fact]
    public void Boxes_follow_their_anchors_when_the_parent_changes() => Scenario.OnEngine(static _ =>
    {
        var badge = Block(40, 20).Pinned(Pin.TopRight, -10, -5, pivot: Pin.TopRight);
        var body = Block(1, 1).Stretched(new(Left: 10, Top: 20, Right: 30, Bottom: 40));
        var panel = Block(400, 300).With(badge, body).Shown();
        badge.LiesAt(350, 5, 40, 20);
        body.LiesAt(10, 20, 360, 240);

        (panel.Size, panel.Pivot) = (new(600, 200), Pin.BottomLeft);
        badge.LiesAt(550, 5, 40, 20);
        body.LiesAt(10, 20, 560, 140);
        Assert.Equal(new(10, 20, 30, 40), body.Margins);

        // Moving the body to another parent keeps its margins, not its size: 200 - 40 by 100 - 60.
        Block(200, 100).Shown().With(body);
        body.LiesAt(10, 20, 160, 40);
    });

    [Fact]
    public void Pinning_a_stretched_box_leaves_it_a_size() => Scenario.OnEngine(static _ =>
    {
        // Margins of 50 in a parent of 400 × 300 leave 300 × 200, which pinning must turn into a
        // size of its own.
        var body = Block(1, 1).Stretched(new(50));
        Block(400, 300).With(body).Shown();

        body.Pinned(Pin.TopLeft, pivot: Pin.TopLeft).LiesAt(0, 0, 300, 200);
    });

    [Fact]
    public void A_scaled_canvas_on_a_moving_camera_is_hit_where_it_is_drawn() => Scenario.OnEngine(static player =>
    {
        var clicks = 0;
        var camera = World.Add(new Camera { Size = 5 }.On("Camera"));
        var corner = Block(50, 50).Pinned(Pin.BottomLeft, pivot: Pin.BottomLeft).With(new Button(() => clicks++));
        World.Add(new Canvas { Camera = camera }.On("Canvas").With(new CanvasScale { ReferenceSize = new(540, 960) }, corner));
        // The camera moves only after the canvas is built, so drawing and hit testing both have to
        // follow it. The 50 unit corner reaches 100 pixels on screen: 95 is inside and 105
        // outside.
        camera.At(30, -7);

        player.Click(new Vector2(95, 95)).Click(new Vector2(105, 95));

        Assert.Equal(1, clicks);
        Assert.Equal([true, false], [player.ColorAt(new(95, 95)).R > 0, player.ColorAt(new(105, 95)).R > 0]);
    });

    [Fact]
    public void An_image_fills_from_the_side_asked_for_and_keeps_its_shape() => Scenario.OnEngine(static player =>
    {
        var image = new Image(Sprite.Of(Texture.FromColors(1, 1, [Color.White]))) { Fill = 0.4f }.On("Image").Sized(800, 400).Shown();
        bool IsLit(float x, float y) => player.ColorAt(Middle + new Vector2(x, y)) == Color.White;

        // The points are offsets from the image's centre. Filled rightwards, 0.4 of 800 covers
        // -400 to -80, so -150 is lit while 0 and 150 are dark. Upwards, 0.4 of 400 covers -200 to
        // -40.
        foreach (var (direction, x, y) in new[]
        {
            (FillDirection.Rightwards, -150, 0), (FillDirection.Leftwards, 150, 0),
            (FillDirection.Upwards, 0, -150), (FillDirection.Downwards, 0, 150),
        })
        {
            image.FillDirection = direction;
            Assert.Equal([true, false, false], [IsLit(x, y), IsLit(0, 0), IsLit(-x, -y)]);
        }

        (image.Fill, image.KeepsAspect) = (1, true);
        // A square sprite in 800 × 400 is drawn 400 × 400, so it ends 200 from the centre.
        Assert.Equal([true, false], [IsLit(190, 190), IsLit(210, 0)]);
    });

    [Fact]
    public void A_hole_mask_veils_all_but_its_shape_evenly() => Scenario.OnEngine(static player =>
    {
        World.Add(new Camera { Background = Color.White }.On("Camera"));
        // The uneven position and the turn keep the mask's edges off the pixel grid, where gaps or
        // overlaps between its pieces would show as lighter or darker pixels.
        var mask = World.Add(new HoleMask(Atlas.Named("Common")["circle"]) { Color = Color.Black.WithAlpha(0.5f), Size = new(4) }
            .On("Mask").At(2.013f, 0.3f).Turned(20));
        var hole = player.PointOf(mask.Object);
        var veiled = player.ColorAt(new(5, 5));
        Assert.Equal(0.5f, veiled.R, 0.01f);
        Assert.Equal(Color.White, player.ColorAt(hole + new Vector2(-170, 0)));

        // This row runs through a corner of the sprite, outside the circle, and so over the seams around it.
        using var shot = Snapshot.OfScreen(Display.Width, Display.Height);
        // The snapshot counts its rows from the top, so the height is turned over to reach the row
        // 215 pixels above the hole.
        Assert.All(Enumerable.Range(0, Display.Width), x => Assert.Equal(veiled.R, shot.GetPixel(x, Display.Height - (int)hole.Y - 215).R, 0.01f));

        // At scale 0 the hole is gone and its centre is veiled too; at 20 it reaches the screen's
        // corner.
        Assert.Equal(veiled, player.ColorAt(player.PointOf(mask.Scaled(0).Object)));
        mask.Scaled(20);
        Assert.Equal(Color.White, player.ColorAt(new(5, 5)));
    });
}
