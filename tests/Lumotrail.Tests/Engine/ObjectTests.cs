/*
 * Checks the life of scene objects and their components: the order of hooks, changes made to the
 * tree from inside a hook, transforms, scene loading and messages. A test builds a tree, adds it
 * to World and lets the player step frames, then compares what Probe or Receiver wrote into a
 * diary that empties when read. An action put into a Probe's In runs inside the hook of that name,
 * before the Probe notes the hook; expected orders such as "c.destroy c.wake" rest on that.
 */
namespace Lumotrail.Tests.Engine;

public class ObjectTests
{
    [Fact]
    public void A_tree_sleeps_until_it_enters_the_world_and_then_lives_parents_first() => Scenario.OnEngine(static player =>
    {
        List<string> diary = [];
        var child = new Probe(diary).On("b");
        var parent = new Probe(diary).On("a").With(child, new Probe(diary).On("hidden").Hidden());
        player.Step();
        Assert.Empty(diary);

        World.Add(parent);
        // Wake and enable run within World.Add, each object finishing both before its child
        // begins; start waits for the next frame, where all starts come before the first update.
        // The hidden child gets none of them.
        Assert.Equal("a.wake a.enable b.wake b.enable", diary.Read());
        player.Step();
        Assert.Equal("a.start b.start a.update b.update a.late b.late", diary.Read());

        child.IsEnabled = false;
        // Destroy takes effect only at the end of the next step, so the parent still gets its
        // update and late, and the child is alive until then. The child, disabled already, gets
        // destroy without a second disable.
        parent.Object.Destroy();
        Assert.True(child.IsAlive);
        player.Step();
        Assert.Equal("b.disable a.update a.late a.disable a.destroy b.destroy", diary.Read());
        Assert.False(child.IsAlive || child.Object.IsAlive);

        // Keeping an object that is already destroyed must not bring it back into the world.
        World.Keep(parent);
        Assert.Null(World.Find("a"));
    });

    [Fact]
    public void What_a_hook_hides_or_moves_still_gets_its_own_hooks() => Scenario.OnEngine(static player =>
    {
        var (shelf, pool) = (World.Add(new SceneObject("Shelf")), World.Add(new SceneObject("Pool").Hidden()));
        Probe hidden = new Probe().On("Hidden"), shelved = new Probe().On("Shelved"), pooled = new Probe().On("Pooled");
        var parent = new Probe().On("Parent").With(hidden, new SceneObject("Content").With(shelved, pooled));
        parent.In["wake"] = _ => shelved.Object.SetParent(shelf);
        parent.In["disable"] = _ => pooled.Object.SetParent(pool);
        // Without "new", the initializer adds to the dictionary the Probe already has.
        parent.Object.Add(new Probe { In = { ["disable"] = _ => hidden.Hidden() } });

        // Adding runs the wake hooks and hiding at once runs the disable hooks, so both moves
        // happen while the engine is walking the tree. Shelved has left for the visible shelf
        // before the hiding and runs on; pooled ends under the hidden pool and must be stopped all
        // the same.
        World.Add(parent).Hidden();
        Assert.Equal((true, false, false), (shelved.IsRunning, hidden.IsRunning, pooled.IsRunning));
    });

    [Fact]
    public void Waking_ends_before_any_other_hook_begins() => Scenario.OnEngine(static player =>
    {
        List<string> diary = [];
        // Were enable to run at once from inside wake, the diary would show a.enable before
        // a.wake, as the action runs before the note.
        var keeper = new Probe(diary) { In = { ["wake"] = self => World.Keep(self).IsEnabled = true } };
        World.Add(keeper.On("a").With(new Probe(diary).On("b")));
        Assert.Equal("a.wake a.enable b.wake b.enable", diary.Read());

        World.Add(new Probe(diary) { In = { ["wake"] = self => self.Object.DestroyNow() } }.On("c").With(new Probe(diary).On("d")));
        // Destroyed in its own wake, c is never enabled, and its child d never wakes.
        Assert.Equal("c.destroy c.wake", diary.Read());
    });

    [Fact]
    public void A_frame_survives_hooks_that_throw_or_destroy_their_neighbours() => Scenario.OnEngine(static player =>
    {
        List<string> diary = [];
        var probes = "abcd".Select(name => World.Add(new Probe(diary).On($"{name}"))).ToArray();
        // This step gets the start hooks over with, so that the frame under test holds only update
        // and late.
        player.Step().ExpectsExceptions = true;
        probes[0].In["update"] = _ => throw new InvalidOperationException();
        probes[1].In["update"] = _ => probes[2].DestroyNow();
        diary.Clear();

        player.Step();
        // The throw comes before a's note, so a.update is missing, yet a still gets late. c is
        // gone before its turn, and d is not skipped when c drops out of the running pass.
        Assert.Equal("c.disable c.destroy b.update d.update a.late b.late d.late", diary.Read());
        Assert.IsType<InvalidOperationException>(Assert.Single(player.TakeExceptions()));
    });

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void Transforms_compose_and_can_be_undone(float depthScale) => Scenario.OnEngine(player =>
    {
        var child = new SceneObject("Child").At(1, 0);
        var parent = new SceneObject("Parent") { LocalScale = new(2, 2, depthScale) }.Turned(90).With(child);
        // (1, 0) doubled is (2, 0), and turned by 90 degrees (0, 2).
        AssertNear(new(0, 2, 0), child.Position);
        parent.At(10, 0);
        AssertNear(new(10, 2, 0), child.Position);

        child.Position = new(6, 0, 0);
        // The way back: (6, 0) less the parent's (10, 0) is (-4, 0), turned back (0, 4), halved
        // (0, 2).
        AssertNear(new(0, 2, 0), child.LocalPosition);
        child.SetParent(null, keepWorldTransform: true);
        AssertNear(new(6, 0, 0), child.LocalPosition);
        Assert.Equal((90, 2), (child.LocalAngles.Z, child.LocalScale.X));
        // Add makes the child a child again first, so SetParent would close a circle.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent.Add(child)));

        static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 1e-4);
    });

    [Fact]
    public void A_scene_can_be_held_back_and_replaces_all_but_what_is_kept() => Scenario.OnEngine(static player =>
    {
        SceneObject? foundOnWake = null;
        // First stands before Last in the scene's list, so finding Last from First's wake shows
        // that the whole scene is in the world before any of it wakes.
        var first = new Probe { In = { ["wake"] = _ => foundOnWake = World.Find("Last") } }.On("First");
        World.DefineScene("Next", () => [first, new SceneObject("Last")]);
        World.DefineScene("Extra", () => [new SceneObject("Guest")]);
        var (old, kept) = (World.Add(new SceneObject("Old")), World.Keep(new SceneObject("Kept")));

        var load = World.LoadScene("Next");
        load.AllowActivation = false;
        player.Step(5);
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, old.IsAlive));

        load.AllowActivation = true;
        player.Step();
        Assert.Equal((1, false, true, "Last"), (load.Progress, old.IsAlive, kept.IsAlive, foundOnWake?.Name));

        var extra = World.LoadScene("Extra", additive: true);
        player.Until(() => extra.IsDone);
        Assert.Equal(("Next", true, true), (World.ActiveScene.Name, player.Sees("Last"), player.Sees("Guest")));
        // The added scene goes first; the one then left is the last, and World refuses to unload
        // it.
        Assert.Equal([true, false], [World.UnloadScene(World.Scenes[1]), World.UnloadScene(World.Scenes[0])]);
        Assert.False(player.Sees("Guest"));
    });

    [Fact]
    public void A_message_reaches_active_receivers_and_a_required_one_is_missed() => Scenario.OnEngine(static player =>
    {
        List<string> diary = [];
        var top = World.Add(new Receiver(diary).On("a").With(new Receiver(diary).On("b"), new Receiver(diary).On("c").Hidden())).Object;
        top.Send(nameof(Receiver.Hear), 7);
        // Text does not fit Hear(int), so the Hear without a parameter is called.
        top.Broadcast(nameof(Receiver.Hear), "no number");
        Assert.Equal("a:7 a b", diary.Read());

        top.Send("Optional");
        top.Send("Required", requireReceiver: true);
        // The single log line names Required, so the unanswered Optional logged nothing.
        Assert.Contains("Required", Assert.Single(player.LogLines));
    });

    sealed class Receiver(List<string> diary) : Component
    {
        public void Hear() => diary.Add(Object.Name);

        public void Hear(int number) => diary.Add($"{Object.Name}:{number}");
    }
}
