/*
 * Exercises what makes routines, scheduled calls and frame tasks go on, stop or fail. Each test
 * body runs inside Scenario.OnEngine and moves time on through the player's Step, StepBy, Wait or
 * Until, so that frames and calls can be counted exactly. Where an owner is needed a Probe plays
 * the part, and Once wraps a single wait as a routine.
 */
namespace Lumotrail.Tests.Engine;

public class RoutineTests
{
    [Fact]
    public void A_routine_begins_at_once_and_each_wait_takes_its_time() => Scenario.OnEngine(static player =>
    {
        var owner = World.Add(new Probe().On("Owner"));
        List<int> frames = [];
        Clock.Scale = 0.5f;
        var routine = owner.Run(Steps());
        // Run has already carried the routine to its first yield, so the starting frame is noted
        // before the player takes a step.
        Assert.Single(frames);

        player.Until(() => !routine.IsRunning);
        // Differences between neighbouring frame numbers give the length of each wait. At half
        // scale 0.5 game seconds last 1 real second, or 60 frames, while 0.5 real seconds take 30.
        Assert.Equal([1, 3, 60, 30, 0, 0, 2, 2], frames.Zip(frames.Skip(1), (before, after) => after - before));

        IEnumerator<Wait> Steps()
        {
            // Each wait is made when the routine reaches it; made up front, the nested owner.Run
            // would start before its turn.
            Func<Wait>[] waits =
            [
                () => Wait.NextFrame, () => Wait.Frames(3), () => Wait.Seconds(0.5), () => Wait.RealSeconds(0.5),
                () => Wait.Until(() => true), () => Wait.EndOfFrame, () => Wait.For(Once(Wait.Frames(2))),
                () => owner.Run(Once(Wait.NextFrame)),
            ];
            frames.Add(Clock.Frame);
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Clock.Frame);
            }
        }
    });

    [Fact]
    public void Deactivating_ends_routines_but_only_destroying_ends_scheduled_calls() => Scenario.OnEngine(static player =>
    {
        var owner = World.Add(new Probe().On("Owner"));
        var calls = 0;
        var routine = owner.Run(Once(Wait.Seconds(10)));
        owner.Schedule(() => calls++, 0.1f, interval: 0.1f);

        owner.IsEnabled = false;
        Assert.True(routine.IsRunning);
        owner.Hidden();
        // Calls fall due at 0.1, 0.2 and 0.3 seconds, which gives the 3 below.
        player.Wait(0.35);
        owner.Object.IsActive = true;
        Assert.Equal((false, 3), (routine.IsRunning, calls));

        owner.DestroyNow();
        player.Wait(1);
        Assert.Equal(3, calls);
    });

    [Fact]
    public void A_repeated_call_keeps_time_whatever_the_frame_rate_until_it_is_dropped() => Scenario.OnEngine(static player =>
    {
        var owner = World.Add(new Probe().On("Owner"));
        var ticks = 0;
        void Tick() => ticks++;
        owner.Schedule(Tick, 1, interval: 1);
        // The steps cover 30.3 seconds, a little past the thirtieth due time. Counting each
        // interval anew from the frame that made the call would put calls 1.2 seconds apart and
        // give 25.
        for (var i = 0; i < 101; i++)
            player.StepBy(TimeSpan.FromSeconds(0.3));
        Assert.Equal(30, ticks);

        owner.Unschedule(Tick);
        player.Wait(2);
        Assert.Equal(30, ticks);
    });

    [Fact]
    public void A_cancelled_await_never_succeeds_even_when_it_was_due() => Scenario.OnEngine(static player =>
    {
        using var source = new CancellationTokenSource();
        Task[] tasks = [Frames.Next(cancel: source.Token), Frames.Delay(60, source.Token), Frames.Until(() => false, source.Token)];
        // Cancelling comes before the step in which Frames.Next would fall due, so the
        // cancellation has to win.
        source.Cancel();
        player.Step();
        Assert.All([.. tasks, Frames.Until(() => true, source.Token)], task => Assert.True(task.IsCanceled));
    });

    [Fact]
    public void Failures_reach_whoever_awaits_them_or_else_the_log() => Scenario.OnEngine(static player =>
    {
        player.ExpectsExceptions = true;
        var awaited = Frames.Until(() => Fail("awaited"));
        Frames.Until(() => Fail("forgotten")).Forget();
        var routine = World.Add(new Probe().On("Owner")).Run(Once(Wait.Until(() => Fail("routine"))));
        player.Step(3);

        // A task wraps its failure in an AggregateException, hence InnerException.
        Assert.Equal(("awaited", false), (awaited.Exception?.InnerException?.Message, routine.IsRunning));
        Assert.Equal(["forgotten", "routine"], player.TakeExceptions().Select(exception => exception.Message).Order());

        static bool Fail(string message) => Clock.Frame > 0 ? throw new InvalidOperationException(message) : false;
    });

    [Fact]
    public void A_system_screen_stops_the_games_time_but_not_its_own() => Scenario.OnEngine(static player =>
    {
        var screen = new Probe().On("Screen");
        SystemLayer.Present(screen.Object, onBack: screen.Object.Destroy, pausesGame: true);
        player.Step();
        // These two run on the game's time, the next two on that of the screen they are started
        // from.
        var (delay, tween) = (Frames.Delay(0.5), Tween.Sequence().AppendWait(0.5f));
        var (ownRoutine, ownTween) = (screen.Run(Once(Wait.Seconds(0.5))), screen.Object.ScaleTo(2, 0.5f));

        player.Wait(1);
        Assert.Equal((false, true, false, false), (delay.IsCompleted, tween.IsPlaying, ownRoutine.IsRunning, ownTween.IsPlaying));
        player.PressBack().Wait(0.5);
        Assert.Equal((true, false), (delay.IsCompleted, tween.IsPlaying));
    });

    static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }
}
