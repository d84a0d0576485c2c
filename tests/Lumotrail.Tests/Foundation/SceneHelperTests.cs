/*
 * Checks the helpers a scene is built with: the fading veil, camera lookup, back key, white board,
 * object recycler and generated meshes. Components are placed in the world and judged by what can
 * be observed, such as a pixel's colour, a listener's count or a mesh's vertices. The mesh tests
 * step the player once before MeshOf, because the shape needs that step to build its mesh; later
 * property changes show without another step.
 */
using Lumotrail.Foundation;
using Lumotrail.Presentation;
using VexModule.Core;
using VexModule.Utility;

namespace Lumotrail.Tests.Foundation;

public class SceneHelperTests
{
    [Fact]
    public void The_veil_fades_over_whatever_is_drawn_later() => Scenario.OnEngine(static player =>
    {
        var fader = GUISceneFader.Instance;
        // The sheet joins the world after the fader exists, so any darkening of its white shows
        // that the veil is still drawn on top.
        World.Add(new WhiteSheet().On("Sheet"));
        fader.FadeIn(0);
        Assert.Equal(0.7, Lightness(), 0.01);

        // The fade starts from the lightness reached, 0.7, and lasts half a second, so 0.35 is
        // expected halfway. The wider tolerance allows for the time falling between frames.
        fader.FadeOut(0.5f, 1);
        player.Wait(0.25);
        Assert.Equal(0.35, Lightness(), 0.04);
        player.Wait(0.3);
        Assert.Equal(0, Lightness());

        fader.FadeIn(0.1f);
        player.Wait(0.2);
        Assert.Equal(1, Lightness());

        double Lightness() => player.ColorAt(Display.Area.Center).R;
    });

    [Fact]
    public void An_object_is_seen_by_the_camera_of_the_nearest_handler_that_has_one() => Scenario.OnEngine(static _ =>
    {
        var (camera, button) = (new Camera().On("Camera"), new SceneObject("Button"));
        // The popup is the button's nearest handler, but its only camera is hidden, so the search
        // goes on to the scene's handler.
        var popup = new Handler().On("Popup").With(new Camera().On("Off").Hidden(), button);
        World.Add(new Handler().On("Scene").With(popup, camera));

        Assert.Same(camera, button.FindCameraForObject());
        // A camera on the object itself does not help when no handler lies above it.
        Assert.Null(World.Add(new Camera().On("Loose")).Object.FindCameraForObject());
    });

    [Fact]
    public void The_back_key_goes_to_the_top_listener_unless_locked() => Scenario.OnEngine(static player =>
    {
        var (handler, lower, upper) = (EscapeButtonHandler.Instance, new Escapes(), new Escapes());
        handler.PushListener(upper);
        // Index 0 is the bottom of the stack, so upper stays on top although lower is added later.
        handler.Insert(0, lower);
        player.PressBack();
        handler.Lock();
        // A press while locked is dropped rather than queued: after unlocking, only the new press
        // is counted.
        player.PressBack();
        Assert.Equal((0, 1), (lower.Count, upper.Count));

        handler.Unlock();
        handler.PopListener();
        player.PressBack();
        Assert.Equal((1, 1), (lower.Count, upper.Count));
    });

    [Fact]
    public void An_older_component_does_not_take_a_newer_one_off_the_board() => Scenario.OnEngine(static _ =>
    {
        var (older, newer) = (World.Add(new Posted().On("Older")), World.Add(new Posted().On("Newer")));
        // The board holds one entry for the shared name, and the newer component has replaced the
        // older. On its way out a component may remove the entry only if it is still its own.
        older.Object.DestroyNow();
        Assert.Same(newer, Posted.Instance);

        newer.Object.DestroyNow();
        Assert.Null(WhiteBoard.Instance.Read(Posted.Name));
    });

    [Fact]
    public void A_recycler_grows_only_when_nothing_is_free() => Scenario.OnEngine(static _ =>
    {
        var recycler = new ObjectRecycler(new("Spark", () => new SceneObject("")), 1);
        List<(int, int)> changes = [];
        recycler.onObjectRecyclerChanged += (available, total) => changes.Add((available, total));

        // Reading nextFree takes an object, so the two reads differ: the first uses up the only
        // spare, and the second makes the recycler grow to 2.
        var (first, second) = (recycler.nextFree, recycler.nextFree);
        recycler.freeObject(second);
        Assert.Same(second, recycler.nextFree);
        recycler.freeAll();

        Assert.False(first.IsActive);
        // The pairs are free and total counts after each take or return. The final freeAll adds no
        // pair, so listeners are not told of it.
        Assert.Equal([(0, 1), (0, 2), (1, 2), (0, 2)], changes);
    });

    [Fact]
    public void A_spot_is_a_disc_or_a_ring_within_its_bounds() => Scenario.OnEngine(static player =>
    {
        var spot = World.Add(new PlaneRoundSpotObject { divideCount = 4, outerRadius = 2 }.On("Spot"));
        player.Step();
        var disc = MeshOf(spot);
        // Vertices 0 to 3 lie on the rim and 4 is the centre; the last triangle wraps from 3 back
        // to 0. The first rim vertex sits at 45 degrees, and the bounds are as wide as the
        // diameter, 4.
        Assert.Equal([4, 0, 1, 4, 1, 2, 4, 2, 3, 4, 3, 0], disc.Triangles);
        Assert.Equal(0, Vector3.Distance(new(MathF.Sqrt(2), MathF.Sqrt(2), 0), disc.Positions[0]), 1e-5);
        Assert.Equal(new(Vector3.Zero, new(4)), disc.Bounds);

        spot.innerRadius = 1;
        spot.color = Color.White;
        // Changes refill the same mesh object, so views that hold it need no new reference.
        Assert.Same(disc, MeshOf(spot));
        spot.colorOuterBlur = Color.Black;
        // Here vertices come in pairs, and the last two triangles join the pair 6 and 7 back to 0
        // and 1, closing the ring.
        Assert.Equal([6, 7, 1, 6, 1, 0], MeshOf(spot).Triangles[^6..]);
        Assert.Equal([Color.Black, Color.Clear], MeshOf(spot).Colors[^2..]);
    });

    [Fact]
    public void A_plane_is_scaled_and_takes_a_colour_only_when_it_has_colours() => Scenario.OnEngine(static player =>
    {
        var plane = World.Add(new PlaneMeshObject { scale = new(2, 3, 4), color = Color.Black }.On("Plane"));
        player.Step();
        // The scale acts as half the size, so 2 and 3 give corners at plus and minus those values;
        // its depth of 4 has no effect on the flat shape.
        Assert.Equal([new(-2, -3, 0), new(-2, 3, 0), new(2, -3, 0), new(2, 3, 0)], MeshOf(plane).Positions);
        Assert.Equal(Color.White, plane.color);

        // With a colour array in place, setting the single colour fills all its entries; before
        // that, the assignment was ignored and white was read back.
        plane.colors = new Color[4];
        plane.color = Color.Black;
        Assert.Equal(Enumerable.Repeat(Color.Black, 4), MeshOf(plane).Colors);
    });

    static Mesh MeshOf(Component shape) => shape.Object.Require<MeshView>().Mesh!;

    sealed class WhiteSheet : ImmediateDrawer
    {
        protected override void OnDraw(Painter painter) => painter.Fill(Display.Area, Color.White);
    }

    sealed class Handler : Component, IHandlerBase
    {
        public void DoDataExchange() { }
    }

    sealed class Escapes : IEscapeListener
    {
        public int Count { get; private set; }

        public void OnEscape() => Count++;
    }

    sealed class Posted : WhiteBoardComponent<Posted>;
}
