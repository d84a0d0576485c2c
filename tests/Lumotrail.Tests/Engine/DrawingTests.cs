namespace Lumotrail.Tests.Engine;

public class DrawingTests
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [Fact]
    public void Order_beats_depth_and_a_canvas_without_a_camera_beats_both() => Scenario.OnEngine(static player =>
    {
        World.Add(new Camera().On("Camera"));
        var near = World.Add(Square(Red).At(0, 0, -1));
        var far = World.Add(Square(Green).At(0, 0, 1));
        Assert.Equal(Red, player.ColorAt(Display.Area.Center));

        far.Order = 1;
        Assert.Equal(Green, player.ColorAt(Display.Area.Center));

        World.Add(new SortGroup { Order = 2 }.On("Group").With(near));
        Assert.Equal(Red, player.ColorAt(Display.Area.Center));

        World.Add(new Canvas { Order = -5 }.On("Overlay").With(new Image { Color = Blue }.On("Veil").Stretched()));
        Assert.Equal(Blue, player.ColorAt(Display.Area.Center));
    });

    [Fact]
    public void A_clip_cuts_and_a_radial_fill_sweeps_clockwise_from_the_top() => Scenario.OnEngine(static player =>
    {
        var dial = new Image(White()) { Fill = 0.3f, FillDirection = FillDirection.Clockwise }.On("Dial").Sized(800, 800);
        World.Add(new Canvas().On("Canvas").With(new Clip().On("Window").Sized(400, 400).With(dial)));

        Color At(float x, float y) => player.ColorAt(Display.Area.Center + new Vector2(x, y));
        Assert.Equal([Color.White, Color.White], [At(100, 100), At(150, -20)]);
        Assert.Equal([Color.Black, Color.Black, Color.Black], [At(100, -100), At(-100, 100), At(300, 300)]);
    });

    [Fact]
    public void A_still_scene_is_not_redrawn_and_allocates_nothing() => Scenario.OnEngine(static player =>
    {
        var camera = World.Add(new Camera().On("Camera"));
        var gem = World.Add(new SpriteView(Atlas.Named("PlayScene")["block_blue"]).On("Gem"));
        World.Add(new Canvas { Camera = camera }.On("Canvas").With(new Label("1286").On("Score").At(0, 300).With(new Button())));
        Assert.Equal((0, 0), player.WatchFrames());

        gem.At(1, 0);
        Assert.True(player.Step().Loop.Draw(540, 960).HasChanged);
        player.Screenshot("engine");
    });

    static Sprite White() => Sprite.Of(Texture.FromColors(1, 1, [Color.White]));

    static SpriteView Square(Color color) => new SpriteView(White()) { Color = color, Size = new(2) }.On("Square");
}
