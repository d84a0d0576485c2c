/*
 * Checks the shortcuts that animate a scene object: bounce, slide, blink, fade and pop. Each test
 * starts an animation, moves the player's time on, and compares position, colour or scale with the
 * value due at that moment. Dot supplies the sprite for most of them, and the slide test uses
 * plain nested objects instead.
 */
using OVCommon;

namespace Lumotrail.Tests.Presentation;

public class TweenShortcutTests
{
    [Fact]
    public void A_bounce_rises_and_ends_exactly_at_its_start() => Scenario.OnEngine(static player =>
    {
        var go = Dot().At(1, 2).Object;
        var bounce = go.Bounce(0.3f, count: 2);
        List<float> heights = [];
        while (bounce.IsPlaying)
        {
            player.StepBy(TimeSpan.FromMilliseconds(2));
            heights.Add(go.Position.Y - 2);
        }

        // Two hops at 2 ms a sample give about 200 samples, so one hop lasts 0.2 s. Chunks of 100
        // separate the hops, and Take(2) drops a stray last sample.
        Assert.InRange(heights.Count, 199, 201);
        Assert.Equal([0.3, 0.3], heights.Chunk(100).Take(2).Select(hop => Math.Round(hop.Max(), 1)));
        Assert.Equal(new(1, 2, 0), go.Position);
    });

    [Fact]
    public void Slides_finish_each_other_and_keep_the_other_local_axes() => Scenario.OnEngine(static player =>
    {
        var go = new SceneObject("Child").At(1, 2, 3);
        World.Add(new SceneObject("Parent").At(10, 20, 30).Scaled(2).With(go));
        go.SlideXAbs(5, 1);
        go.SlideYAbs(6, 1);
        // Starting a slide completes the one before. X jumps to 5 and then gains 1, giving 6. Y
        // jumps to 6, and the offset of 2 counts as 1 under a parent scaled by 2, giving 7. Z
        // keeps its 3.
        go.SlideX(1, 1);
        go.Slide2(new(0, 2), 1);
        player.Wait(1.1);

        Assert.Equal(new(6, 7, 3), go.LocalPosition);
        Assert.Null(default(SceneObject).SlideXAbs(1, 1));
    });

    [Fact]
    public void Blinking_goes_on_until_it_is_stopped() => Scenario.OnEngine(static player =>
    {
        var dot = Dot().Hidden();
        dot.Object.Blink(freq: 2);
        // At two blinks a second a cycle takes 0.5 s: 5.25 s is ten and a half cycles, where alpha
        // peaks, and 5.5 s is eleven full ones, where it is back at 0.
        player.Wait(5.25);
        Assert.Equal((true, 1), (dot.IsRunning, Math.Round(dot.Alpha, 2)));
        player.Wait(0.25);
        Assert.Equal(0, dot.Alpha, 0.01);

        Assert.True(dot.Object.StopBlink());
        player.Wait(0.1);
        Assert.Equal(Color.White, dot.Color);
        Assert.False(new SceneObject("Empty").StopBlink());
    });

    [Fact]
    public void Fades_reach_the_whole_tree_and_switch_drawing_off_and_on() => Scenario.OnEngine(static player =>
    {
        var (child, ends) = (Dot(), 0);
        var root = Dot().With(child);
        root.Object.FadeOutRecursively(onComplete: () => ends++);
        player.Wait(0.6);
        // The fade disables the child's drawing but leaves the root object active, and it calls
        // back once for the whole tree, not once per sprite.
        Assert.Equal((0, false, true, 1), (child.Alpha, child.IsEnabled, root.Object.IsActive, ends));

        root.Object.FadeInRecursively(targetAlpha: 0.5f);
        player.Wait(0.6);
        Assert.Equal((0.5f, true), (child.Alpha, child.IsRunning));

        root.Object.PopupFadeOut(1, autoDestruct: true);
        player.Wait(0.5);
        // The popup fade starts from the 0.5 left by the fade before, so halfway through its
        // second the alpha must lie below that.
        Assert.InRange(root.Alpha, 0.01, 0.49);
        player.Wait(0.6);
        Assert.Equal((false, new Vector3(2)), (root.Object.IsActive, root.Object.LocalScale));
    });

    [Fact]
    public void A_pop_spins_once_clockwise_while_it_is_swollen() => Scenario.OnEngine(static player =>
    {
        var go = Dot().Scaled(2).Object;
        go.PopRotate();
        player.Wait(0.7);
        // Near the middle the scale is 2 x 1.2 = 2.4 and half the turn is done. Clockwise is
        // negative, so the full turn ends at -360.
        Assert.Equal(2.4, go.LocalScale.X, 0.001);
        Assert.Equal(-180, go.LocalAngles.Z, 7.0);

        player.Wait(0.9);
        Assert.Equal((2, -360), (go.LocalScale.X, go.LocalAngles.Z));
    });

    static SpriteView Dot() => World.Add(new SpriteView().On("Dot"));
}
