/*
 * Checks tweens on a running engine: their curves, delays, loops, sequences, completion by id or
 * target, punches and paths. The scenarios build scene objects, start tweens on them, let the
 * player pass time and then compare the objects' state with what the callbacks wrote down. That
 * diary is what proves the order and number of callbacks, which the final state alone would not
 * show. Only the curve test runs without an engine, as it asks an Easing for its value directly.
 */
namespace Lumotrail.Tests.Engine;

public class TweenTests
{
    /// <summary>
    /// The values follow from the usual formulas: OutQuad at 0.25 is 1 - 0.75² = 0.4375, and
    /// OutCirc at 0.4 is √(1 - 0.6²) = 0.8. The Back and Elastic rows leave the range 0 to 1, so a
    /// clamped result would fail.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.25f, 0.4375f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutExpo, 0.2f, 0.75f)]
    [InlineData(Ease.OutCirc, 0.4f, 0.8f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void Eases_follow_the_standard_curves(Ease ease, float t, float expected) => Assert.Equal(expected, new Easing(ease).At(t), 1e-3f);

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_loops_back_and_forth() => Scenario.OnEngine(static player =>
    {
        List<string> diary = [];
        var thing = new SceneObject("Thing");
        thing.TurnBy(new(0, 0, 720), 1).Delayed(1).Looped(2, LoopStyle.BackAndForth)
            .OnStart(() => diary.Add("start")).OnComplete(() => diary.Add("end"));
        // The turn to 10 degrees falls within the delay of one second, so the tween has to take 10
        // as its start, not the 0 from when it was made.
        player.Wait(0.5);
        thing.Turned(10);

        // The waits run in the order of the list. Half way through the first pass the default ease
        // has covered 0.75 of the turn: 10 + 720 × 0.75 = 550. The pass ends at 730, the way back
        // mirrors it through 550, and the last wait outlasts the tween, which rests at 10.
        Assert.Equal([550, 730, 550, 10], [AngleAfter(1), AngleAfter(0.5), AngleAfter(0.5), AngleAfter(2)]);
        Assert.Equal("start end", diary.Read());

        float AngleAfter(double seconds)
        {
            player.Wait(seconds);
            return MathF.Round(thing.LocalAngles.Z);
        }
    });

    /// <summary>
    /// Restart repeats the three callbacks in full, while going back and forth gives five entries,
    /// with the nested "a" only once. Completing at once must leave the same diary as playing
    /// through.
    /// </summary>
    [Theory]
    [InlineData(LoopStyle.Restart, false, "a b c a b c a b c end")]
    [InlineData(LoopStyle.Restart, true, "a b c a b c a b c end")]
    [InlineData(LoopStyle.BackAndForth, false, "a b c b c end")]
    [InlineData(LoopStyle.BackAndForth, true, "a b c b c end")]
    public void A_looping_sequence_calls_back_alike_whether_played_or_completed(LoopStyle style, bool isCompleted, string expected) =>
        Scenario.OnEngine(player =>
        {
            List<string> diary = [];
            var thing = new SceneObject("Thing");
            var inner = Tween.Sequence().Append(() => diary.Add("a")).Append(thing.MoveTo(Vector3.UnitX, 0.21f));
            var sequence = Tween.Sequence().Append(inner).Append(() => diary.Add("b")).Append(thing.MoveBy(Vector3.UnitY, 0.2f))
                .Join(thing.ScaleTo(3, 0.1f)).Append(() => diary.Add("c")).Looped(3, style).OnComplete(() => diary.Add("end"));

            if (isCompleted)
                sequence.Complete();
            // A pass takes 0.21 + 0.2 = 0.41 seconds, as the scaling runs beside the second move,
            // so three passes end within the wait. After a Complete, the wait shows that nothing
            // is called again. Y ends at 1, not 3: the relative move does not add up over the
            // passes.
            player.Wait(2);
            Assert.Equal((expected, new Vector3(1, 1, 0), 3), (diary.Read(), thing.Position, thing.LocalScale.X));
        });

    [Fact]
    public void Tweens_are_completed_and_killed_by_id_or_target_and_endless_ones_play_on() => Scenario.OnEngine(static player =>
    {
        List<string> diary = [];
        var things = "abcd".Select(name => new SceneObject($"{name}")).ToArray();
        foreach (var thing in things)
            thing.ScaleTo(2, 1).WithId(thing.Name).OnComplete(() => diary.Add(thing.Name));
        var endless = new SceneObject("Spinner").TurnBy(Vector3.UnitZ, 1).Looped(Tween.Endless);

        // No time passes between these calls, so whatever is stopped here without being completed
        // keeps its scale of 1. That holds for "b", killed by target, and "c", destroyed. "a"
        // jumps to 2 but stays out of the diary, which leaves "d" alone to report.
        Tween.CompleteAll("a", withCallbacks: false);
        Tween.KillAll(things[1]);
        things[2].DestroyNow();
        Tween.CompleteAll();
        player.Wait(2);

        Assert.Equal([2, 1, 1, 2], things.Select(thing => thing.LocalScale.X));
        Assert.Equal(("d", true, false), (diary.Read(), endless.IsPlaying, Tween.IsAnyFinitePlaying));
    });

    [Fact]
    public void A_callback_may_complete_its_own_tween() => Scenario.OnEngine(static player =>
    {
        List<string> diary = [];
        SceneObject early = new("Early"), late = new("Late");
        // Both tweens are completed from inside their own callbacks, one by target and one by id.
        // The diary must hold a single entry for each callback, so completing may not run the end
        // twice.
        early.ScaleTo(2, 1).OnStart(() => Tween.CompleteAll(early)).OnComplete(() => diary.Add("early"));
        Tween.Sequence().Insert(0, () => Tween.CompleteAll("late")).Append(late.ScaleTo(2, 1)).WithId("late")
            .OnUpdate(() => diary.Add("update")).OnComplete(() => diary.Add("late"));

        player.Step(2);
        Assert.Equal((2, 2, "early update late"), (early.LocalScale.X, late.LocalScale.X, diary.Read()));
    });

    [Fact]
    public void A_punch_comes_back_to_rest_and_a_path_passes_its_points_at_an_even_speed() => Scenario.OnEngine(static player =>
    {
        var thing = new SceneObject("Thing").Scaled(2);
        List<(Vector3 At, float Scale)> trace = [];
        thing.PunchScale(Vector3.One, 1, vibrations: 4);
        // The linear ease is needed for the even speed, since the default one slows down towards
        // the end.
        thing.FollowPath([new(2, 2, 0), new(8, 0, 0)], 1).Eased(Ease.Linear).OnUpdate(() => trace.Add((thing.Position, thing.LocalScale.X)));
        player.Wait(1.1);

        Assert.Equal((new Vector3(8, 0, 0), 2), trace[^1]);
        // The punch of 1 is added to the resting scale of 2, so the peak is 3.
        Assert.Equal(3, trace.Max(moment => moment.Scale), 0.01f);
        Assert.Contains(trace, moment => Vector3.Distance(moment.At, new(2, 2, 0)) < 0.1f);
        // Pairs neighbouring moments, 58 of them, leaving out the end of the path, where a step
        // may be cut short. The path is a little over 9 units long and takes about 60 frames,
        // hence some 0.15 a frame.
        Assert.All(trace.Zip(trace[1..59]), pair => Assert.InRange(Vector3.Distance(pair.First.At, pair.Second.At), 0.13f, 0.18f));
    });
}
