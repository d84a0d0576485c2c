/*
 * Builds small scenes in World and checks what the engine draws from them. The scene tests run
 * inside Scenario.OnEngine and mostly read single pixels through the player, at points picked so
 * that a wrong order, clip or scale would show another colour. The tests of redrawing and rasters
 * watch HasChanged and RasterCache.Count instead. The last two compare whole draw lists: Composed
 * takes the picture with the draw order kept so far, then Afresh forces a new gathering and takes
 * it again. That sequence matters, because once Afresh has run the kept order is gone.
 */
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Engine;

public class DrawingTests
{
    /// <summary>
    /// Pure channels, so tinting a white texel gives back exactly the same value and pixels can be
    /// compared without a tolerance.
    /// </summary>
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [Fact]
    public void Order_beats_depth_and_a_canvas_without_a_camera_beats_both() => Scenario.OnEngine(static player =>
    {
        World.Add(new Camera().On("Camera"));
        var near = World.Add(Square(Red).At(0, 0, -1));
        var far = World.Add(Square(Green).At(0, 0, 1));
        Assert.Equal(Red, player.ColorAt(Display.Area.Center));

        // Each step overrules the one before: red wins by depth alone, Order 1 lifts green over
        // it, and a group of Order 2 lifts red again. The canvas then wins despite its Order of
        // -5, because it has no camera.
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
        // A fill of 0.3 sweeps 108 degrees from the top. The window reaches 200 from the centre
        // and the dial 400, so the window does the cutting.
        var dial = new Image(White()) { Fill = 0.3f, FillDirection = FillDirection.Clockwise }.On("Dial").Sized(800, 800);
        World.Add(new Canvas().On("Canvas").With(new Clip().On("Window").Sized(400, 400).With(dial)));

        Color At(float x, float y) => player.ColorAt(Display.Area.Center + new Vector2(x, y));
        // Measured clockwise from the top, (100, 100) lies at 45 degrees and (150, -20) at about
        // 98, both within 108.
        Assert.Equal([Color.White, Color.White], [At(100, 100), At(150, -20)]);
        // The first two points lie at 135 and 315 degrees, past the sweep. The third is at 45
        // degrees, inside the sweep and the dial, but outside the window.
        Assert.Equal([Color.Black, Color.Black, Color.Black], [At(100, -100), At(-100, 100), At(300, 300)]);
    });

    [Fact]
    public void Clips_nest_past_a_disabled_one_and_groups_fade_together() => Scenario.OnEngine(static player =>
    {
        var inner = new Image().On("Inner").Sized(800, 200).With(new Clip(), new Group { Alpha = 0.5f });
        // If this disabled clip still cut, it would leave only 5 units around the centre and the
        // sample at (50, 50) would be black.
        var idle = new Clip { IsEnabled = false }.On("Idle").Sized(10, 10).With(inner);
        World.Add(new Canvas().On("Canvas").With(new Clip().On("Outer").Sized(200, 800).With(new Group { Alpha = 0.4f }, idle)));

        // The alphas multiply down the tree: 0.4 from the outer group times 0.5 from the inner one
        // gives 0.2 of white over black.
        Assert.Equal(0.2f, player.ColorAt(Display.Area.Center + new Vector2(50)).R, 0.01f);
        // The inner image reaches 400 sideways, so only the outer clip, which ends at 100, can
        // make this point black.
        Assert.Equal(Color.Black, player.ColorAt(Display.Area.Center + new Vector2(300, 0)));
    });

    [Fact]
    public void Cameras_draw_by_depth_what_their_layers_hold_and_can_render_alone() => Scenario.OnEngine(static player =>
    {
        World.Add(new Camera { Depth = 1, LayerMask = 1 << 5, Size = 20 }.On("Front"));
        // Moved by the same 5 units as the green square, so both squares appear centred on the
        // screen, each through its own camera.
        var back = World.Add(new Camera { LayerMask = 1, Background = Blue }.On("Back").At(5, 0));
        World.Add(Square(Green).At(5, 0, -9));
        World.Add(Square(Red)).Object.Layer = 5;

        Color At(float x) => player.ColorAt(Display.Area.Center + new Vector2(x, 0));
        // Both squares are 2 units wide, but Front's Size makes red end before 90 while green ends
        // between 90 and 110. Blue beyond them is Back's background, which Front must leave
        // visible.
        Assert.Equal([Red, Green, Blue], [At(40), At(90), At(110)]);
        // Rendered alone, Back omits the red square on layer 5, so the middle pixel of 108 by 192
        // is green.
        using var alone = back.Render(108, 192);
        Assert.Equal(Green, alone.GetPixel(54, 96));
    });

    [Fact]
    public void A_sliced_sprite_keeps_its_border_and_a_mesh_repeats_its_sprite() => Scenario.OnEngine(static player =>
    {
        // Red fills the first 24 of 96 columns, a quarter of the texture, and so lies wholly
        // inside the 32 wide left border used below.
        var stripes = Texture.FromColors(96, 1, [.. Enumerable.Range(0, 96).Select(x => x < 24 ? Red : Green)]);
        var quad = new Mesh
        {
            Positions = [new(0, 4, 0), new(4, 4, 0), new(4, 6, 0), new(0, 6, 0)],
            Uvs = [new(0, 0), new(4, 0), new(4, 1), new(0, 1)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        var camera = World.Add(new Camera().On("Camera"));
        World.Add(new SpriteView(Sprite.Of(stripes, border: new(32, 0, 0, 0))) { Size = new(8, 2) }.On("Sliced"));
        World.Add(new MeshView(quad, Sprite.Of(stripes)) { Repeats = true }.On("Mesh"));

        Color At(float x, float y) => player.ColorAt(camera.WorldToScreen(new(x, y, 0)));
        // The sliced sprite starts at x = -4. Plain stretching would carry red on to -2, so green
        // at -3.6 shows that the border kept its size. On the mesh u equals x, so 2.1 and 2.6 wrap
        // to 0.1 and 0.6, on either side of the red quarter.
        Assert.Equal([Red, Green, Red, Green], [At(-3.9f, 0), At(-3.6f, 0), At(2.1f, 5), At(2.6f, 5)]);
    });

    [Fact]
    public void Particles_started_by_a_waking_parent_fly_and_end() => Scenario.OnEngine(static player =>
    {
        // PlaysOnEnable is off, so the parent's wake handler is what starts the burst.
        var style = new ParticleStyle(White()) { Burst = 1, Direction = 90, Speed = 8, PlaysOnEnable = false, Colors = [Red] };
        var sparks = new Particles(style).On("Sparks");
        var camera = World.Add(new Camera().On("Camera"));
        World.Add(new Probe { In = { ["wake"] = _ => sparks.Play() } }.On("Effect").With(sparks));

        // Straight up at speed 8 for 0.5 seconds is 4 units, where the single particle must be.
        Assert.Equal(Red, player.Wait(0.5).ColorAt(camera.WorldToScreen(new(0, 4, 0))));
        player.Wait(0.6);
        Assert.False(sparks.IsPlaying);
    });

    [Fact]
    public void A_still_scene_is_not_redrawn_and_allocates_nothing() => Scenario.OnEngine(static player =>
    {
        var camera = World.Add(new Camera().On("Camera"));
        var gem = World.Add(new SpriteView(Atlas.Named("PlayScene")["block_blue"]).On("Gem"));
        World.Add(new Canvas { Camera = camera }.On("Canvas").With(new Label("1286").On("Score").At(0, 300).With(new Button())));
        Assert.Equal((0, 0), player.WatchFrames());

        // Moving the sprite must make the next drawing report a change, which shows that the zeros
        // above come from stillness and not from drawing having stopped.
        gem.At(1, 0);
        Assert.True(player.Step().Loop.Draw(540, 960).HasChanged);
        player.Screenshot("engine");
    });

    [Fact]
    public void What_comes_to_rest_after_a_zoom_is_sharpened_a_few_pictures_per_frame() => Scenario.OnEngine(static player =>
    {
        // Each card gets a texture of its own, so six cards need six rasters and none is shared.
        var cards = Enumerable.Range(0, 6).Select(index => new Image(Sprite.Of(Texture.FromColors(2, 2, [Red, Green, Blue, Red])))
            .On($"Card{index}").Sized(600, 600)).ToArray();
        var popup = new SceneObject("Popup") { LocalScale = new(0.9f, 0.9f, 1) }.With(cards);
        World.Add(new Canvas().On("Canvas").With(popup));
        // Gives the raster count after one frame, or -1 if that drawing changed nothing.
        int Frame() => player.Step().Loop.Draw(540, 960).HasChanged ? RasterCache.Count : -1;

        Assert.Equal(6, Frame());
        popup.LocalScale = new(0.95f, 0.95f, 1);
        Assert.Equal(6, Frame());

        // At rest each card is near the raster that it zoomed with, so it waits for its exact one.
        popup.LocalScale = Vector3.One;
        Assert.Equal(6, Frame());
        // Two exact rasters are added per frame while the six old ones stay, so the count climbs
        // from 6 to 12 in three frames. With nothing left to sharpen, the fourth drawing is
        // unchanged.
        Assert.Equal([8, 10, 12, -1], [Frame(), Frame(), Frame(), Frame()]);
    });

    [Fact]
    public void A_prepared_picture_is_rasterised_aside_and_shown_zooming_and_at_rest_without_another() => Scenario.OnEngine(static player =>
    {
        var card = Sprite.Of(Texture.FromColors(400, 400, [.. Enumerable.Repeat(Green, 400 * 400)]));
        RasterCache.Prepare([card]);
        // Nothing shows the card yet, so a count above zero can only come from Prepare. This
        // relies on the cache being empty when the test starts.
        bool Rasterised()
        {
            player.Loop.Draw(540, 960);
            return RasterCache.Count > 0;
        }

        player.Until(Rasterised, seconds: 10);
        Assert.Equal(1, RasterCache.Count);

        var shown = new SceneObject("Popup") { LocalScale = new(0.8f, 0.8f, 1) }.With(new Image(card).On("Card").Sized(400, 400));
        World.Add(new Canvas().On("Canvas").With(shown));
        player.Step().Loop.Draw(540, 960);
        shown.LocalScale = Vector3.One;
        // Several frames at rest give a late sharpening the chance to add a second raster, which
        // the count of 1 would then expose.
        player.Step(3).Loop.Draw(540, 960);
        Assert.Equal((1, Green), (RasterCache.Count, player.ColorAt(Display.Area.Center)));
    });

    [Fact]
    public void A_draw_order_kept_from_frame_to_frame_follows_every_change_that_sorts_or_fades() => Scenario.OnEngine(static player =>
    {
        var camera = World.Add(new Camera().On("Camera"));
        var red = World.Add(Square(Red).At(0, 0, -1));
        var green = World.Add(Square(Green).At(0.5f, 0, 1));
        // Holds the SceneObject around the blue square, not the square, so moving it below tests a
        // change made on a parent.
        var blue = World.Add(new SceneObject("Holder").With(Square(Blue).At(-0.5f, 0)));
        var veil = new Image { Color = Blue }.On("Veil").Sized(100, 100);
        var canvas = World.Add(new Canvas { Camera = camera }.On("Canvas").With(veil));
        var fade = World.Add(new Group().On("Fade").With(new SortGroup(), Square(Red).At(0, 0.5f)));
        var extra = Square(Green).At(0, -0.5f);
        // The changes add up, and each must alter the picture left by those before it, or the
        // NotEqual check fails. Take care when reordering: extra, for example, has to be added
        // before it is destroyed.
        Action[] changes =
        [
            () => green.Order = 1,
            () => fade.Object.SiblingIndex = 0,
            () => red.Object.LocalPosition = new(0, 0, 2),
            () => blue.LocalPosition = new(0, 0, -3),
            () => fade.Object.Get<SortGroup>()!.Order = 3,
            () => fade.Alpha = 0.5f,
            () => canvas.Order = 2,
            () => canvas.Camera = null,
            () => red.Object.Add(new Clip { Area = new(new(-1, -1), new(1, 2)) }),
            () => red.Object.SetParent(fade.Object),
            () => green.IsEnabled = false,
            () => red.Object.IsActive = false,
            () => blue.Add(extra.Object),
            () => extra.DestroyNow(),
            () => fade.Object.DestroyNow(),
        ];

        var before = Composed(player);
        foreach (var change in changes)
        {
            change();
            // Must be taken before Afresh, whose gathering would hide an order that had gone
            // stale.
            var kept = Composed(player);
            Assert.Equal(Afresh(player), kept);
            Assert.NotEqual(before, kept);
            before = kept;
        }
    });

    [Fact]
    public void A_played_game_composes_as_it_would_with_the_draw_order_gathered_afresh_in_every_frame()
    {
        // Both rows are open only at x = 7, which is where the two carries below go.
        using var install = Install.WithSavedGame("#######./#######.", [T1_1, T1_1, T9_1]);
        install.Launch(static player =>
        {
            void Frames(int count)
            {
                for (var i = 0; i < count; i++)
                {
                    // One step serves both pictures. Afresh draws without stepping, so the two
                    // show the same moment of the game.
                    var kept = Composed(player.Step());
                    Assert.Equal(Afresh(player), kept);
                }
            }

            player.EnterGame();
            Frames(30);
            player.Carry(seat: 0, x: 7, y: 0);
            Frames(5);
            player.Release();
            Frames(120);
            player.Carry(seat: 1, x: 7, y: 1);
            Frames(5);
            player.Release();
            Frames(120);
            player.Click("Pause");
            Frames(60);
            player.PressBack();
            Frames(60);
        });
    }

    /// <summary>
    /// One white texel, so the colour set on a view is the colour that reaches the screen.
    /// </summary>
    static Sprite White() => Sprite.Of(Texture.FromColors(1, 1, [Color.White]));

    /// <summary>What the game loop draws now, with the draw order that it has kept.</summary>
    /// <remarks>What has just changed size is drawn sharp only in later drawings, so it is drawn until it settles.</remarks>
    static Drawn Composed(Player player)
    {
        var list = player.Loop.Draw(540, 960);
        // Stops after 20 further drawings, so a scene that never settles cannot hang the test.
        for (var drawing = 0; drawing < 20 && list.HasChanged; drawing++)
            list = player.Loop.Draw(540, 960);
        // Copied into arrays, so a picture can still be compared after later drawings.
        return new(list.Vertices.ToArray(), list.Indices.ToArray(), list.Batches.ToArray());
    }

    /// <summary>What it draws once a change that alters nothing has made it gather its draw order again.</summary>
    static Drawn Afresh(Player player)
    {
        var nothing = World.Keep(new SceneObject("Nothing"));
        nothing.DestroyNow();
        return Composed(player);
    }

    static SpriteView Square(Color color) => new SpriteView(White()) { Color = color, Size = new(2) }.On("Square");

    sealed record Drawn(Vertex[] Vertices, int[] Indices, Batch[] Batches)
    {
        /// <summary>
        /// The equality a record generates would compare the arrays by reference, and two pictures
        /// would never match. Order counts here, since a different sequence of vertices or batches
        /// is a different drawing.
        /// </summary>
        public bool Equals(Drawn? other) =>
            other is not null && Vertices.SequenceEqual(other.Vertices) && Indices.SequenceEqual(other.Indices) && Batches.SequenceEqual(other.Batches);

        /// <summary>
        /// Lengths alone suffice: equal pictures have equal lengths and so equal hashes.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Vertices.Length, Indices.Length, Batches.Length);

        public override string ToString() =>
            $"{Batches.Length} batches of {Vertices.Length} vertices: {string.Join(", ", Batches.Select(batch => batch.Texture?.ToString() ?? "plain"))}";
    }
}
