/*
 * Checks how pointer and back-key input reaches components in a running engine: hover, press,
 * hold, click, drag, and what Pointer.TargetAt finds at a point. A test builds its scene inside
 * Scenario.OnEngine, then has the player feed input and run frames. Listener and Dragged write the
 * calls they get into a shared diary, and the tests compare its order. Reading the diary also
 * empties it, so an expected string holds only what came since the last read.
 */
namespace Lumotrail.Tests.Engine;

public class InputTests
{
    static Vector2 Center => Display.Area.Center;

    static Vector2 Aside => Center + new Vector2(300, 0);

    [Fact]
    public void Clicks_that_arrive_within_one_frame_are_all_delivered_a_frame_apart() => Scenario.OnEngine(static player =>
    {
        List<string> diary = [];
        World.Add(new Camera().On("Camera").With(new Listener(diary).On("a").With(new Collider())));

        // The move and the first press share one frame; each later button change waits for a frame
        // of its own. The four changes thus take four frames: one here, then one and two steps
        // below.
        player.Do(InputEvent.Move(Center), InputEvent.Press(), InputEvent.Release(), InputEvent.Press(), InputEvent.Release());
        Assert.Equal("a.enter a.down", diary.Read());
        player.Step();
        Assert.Equal("a.up a.click", diary.Read());
        player.Step(2);
        Assert.Equal("a.down a.up a.click", diary.Read());
    });

    [Fact]
    public void The_nearest_collider_keeps_its_press_when_it_is_disabled() => Scenario.OnEngine(static player =>
    {
        List<string> diary = [];
        var collider = new Collider();
        World.Add(new Camera().On("Camera"));
        World.Add(new Listener(diary).On("far").At(0, 0, 1).With(new Collider()));
        World.Add(new Listener(diary).On("near").With(collider));

        player.Press(Center);
        // The press belongs to near, so near still gets held and up after it is disabled, and far,
        // now uncovered, hears nothing.
        collider.IsEnabled = false;
        player.MoveTo(Aside).Release();
        Assert.Equal("near.enter near.down near.exit near.held near.up", diary.Read());
    });

    [Fact]
    public void A_turned_collider_is_hit_only_on_itself_and_only_through_a_camera_that_sees_it() => Scenario.OnEngine(static player =>
    {
        var camera = World.Add(new Camera { Size = 5 }.On("Camera").At(3, 0));
        var bar = World.Add(new Collider(4, 0.5f).On("Bar").At(3, 1).Turned(45));
        Component? At(float x, float y) => Pointer.TargetAt(camera.WorldToScreen(new(x, y, 0)));
        // Turned by 45 degrees, the bar runs along the diagonal through (3, 1). (4, 2) lies on it,
        // 1.41 from its middle and within the half length of 2; (4, 0) is 1.41 off to its side,
        // beyond the half width of 0.25, though still inside the bar's upright bounding box.
        Assert.Equal([bar, null], [At(4, 2), At(4, 0)]);

        (bar.Object.Layer, camera.LayerMask) = (5, 1);
        // The same point hit the bar above, so only the layer and the mask can make it miss.
        Assert.Null(At(4, 2));
    });

    [Fact]
    public void A_drag_takes_the_press_from_what_lies_in_the_dragged_object() => Scenario.OnEngine(static player =>
    {
        List<string> diary = [];
        var item = new Image { CatchesPointer = true }.On("item").Sized(900, 900).With(new Listener(diary));
        World.Add(new Canvas().On("Canvas").With(new Dragged(diary).On("list").Stretched().With(item)));

        // A move of 5 is too short to begin a drag, so the item keeps its press and is clicked.
        player.Press(Center).MoveTo(Center + new Vector2(5, 0)).Release();
        Assert.Equal("item.enter item.down item.held item.up item.click", diary.Read());
        // A move of 300 begins the drag: the item gets its up before list.begin, and no click. It
        // is still hovered from the run before, hence no second enter.
        player.Press(Center).MoveTo(Aside).Release();
        Assert.Equal("item.down item.up list.begin list.drag list.end", diary.Read());

        // With the item's listener off, the press falls to the list itself, and its own drag does
        // not take that away: list.held comes between drag and end.
        item.Object.Require<Listener>().IsEnabled = false;
        player.Press(Center).MoveTo(Aside).Release();
        Assert.Equal("list.begin list.drag list.held list.end", diary.Read());
    });

    [Fact]
    public void A_graphic_hides_colliders_unless_its_group_canvas_or_clip_lets_the_pointer_by() => Scenario.OnEngine(static player =>
    {
        var collider = new Collider();
        World.Add(new Camera().On("Camera").With(collider));
        var (group, canvas, clip) = (new Group(), new Canvas(), new Clip());
        var veil = new Image { CatchesPointer = true }.On("Veil").Stretched().With(clip);
        World.Add(group.On("Canvas").With(canvas, veil));
        Assert.Same(veil, Pointer.TargetAt(Center));

        // Each row changes one thing alone. A clip from -50 to 50 holds the centre, where the
        // pointer is; one from 200 to 300 leaves it out.
        foreach (var (takesInput, catches, clipX) in new[] { (false, true, -50), (true, false, -50), (true, true, 200) })
        {
            (canvas.TakesInput, group.CatchesPointer, clip.Area) = (takesInput, catches, new(clipX, -50, 100, 100));
            Assert.Same(collider, Pointer.TargetAt(Center));
        }
    });

    [Fact]
    public void Holding_the_back_key_closes_one_system_screen_and_never_reaches_the_game() => Scenario.OnEngine(static player =>
    {
        var screen = new SceneObject("Screen");
        SystemLayer.Present(screen, screen.Destroy, pausesGame: false);
        // A second KeyDown with no KeyUp between is what a held key sends. Neither it nor the
        // final release may count for the game, as the press began on the system screen.
        player.Do(InputEvent.KeyDown(Key.Back)).Do(InputEvent.KeyDown(Key.Back)).Do(InputEvent.KeyUp(Key.Back));
        Assert.Equal((false, false), (screen.IsAlive, Keyboard.Back.WasReleased));

        // With no screen left the release does arrive, which shows that the false above came from
        // the screen.
        player.PressBack();
        Assert.True(Keyboard.Back.WasReleased);
    });

    sealed class Listener(List<string> diary) : Component, IHoverListener, IPressListener, IHoldListener, IClickListener
    {
        public void OnPointerEnter() => Note("enter");

        public void OnPointerExit() => Note("exit");

        public void OnPointerDown() => Note("down");

        public void OnPointerUp() => Note("up");

        public void OnPointerHeld() => Note("held");

        public void OnClick() => Note("click");

        void Note(string news) => diary.Add($"{Object.Name}.{news}");
    }

    sealed class Dragged(List<string> diary) : Component, IDragListener, IHoldListener
    {
        public void OnDragBegin() => diary.Add("list.begin");

        public void OnDrag() => diary.Add("list.drag");

        public void OnDragEnd() => diary.Add("list.end");

        public void OnPointerHeld() => diary.Add("list.held");
    }
}
