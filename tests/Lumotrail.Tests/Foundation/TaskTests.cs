/*
 * Checks how work is brought onto the main thread and spread over frames: queued actions, delayed
 * calls, routines, and serial or parallel task lists. The routines come from Steps, which logs a
 * label before each yield, so the order of labels in the list shows how steps were interleaved.
 * Time moves only when a test steps the player or waits, except for RunSync, which drives a list
 * to its end within the call.
 */
using Lumotrail.Foundation;
using Tasks;

namespace Lumotrail.Tests.Foundation;

public class TaskTests
{
    [Fact]
    public void A_workers_actions_run_in_order_in_the_next_frame_even_when_one_throws() => Scenario.Run(Startup.Hooks, static player =>
    {
        Assert.True(player.Sees("TaskRunner"));
        List<int> ran = [];
        var worker = new Thread(() =>
        {
            TaskManager.ExecuteOnMainThread(() => ran.Add(1));
            TaskManager.ExecuteOnMainThread(() => throw new InvalidOperationException("broken"));
            TaskManager.ExecuteOnMainThread(() => ran.Add(2));
        });
        worker.Start();
        // Joining the worker ensures that its three actions are queued before the main thread adds
        // its own. That one runs at once, since it is already on the right thread.
        worker.Join();
        TaskManager.ExecuteOnMainThread(() => ran.Add(0));
        Assert.Equal([0], ran);

        player.Step();
        // The action that throws sits between the other two, so the 2 shows that the exception was
        // caught and logged without stopping the queue.
        Assert.Equal([0, 1, 2], ran);
        Assert.Single(player.LogLines, line => line.Contains("FrameTask.Update Exception: ") && line.Contains("broken"));
    });

    [Fact]
    public void Deferred_work_counts_frames_or_game_time() => Scenario.OnEngine(static player =>
    {
        List<string> ran = [];
        // With the scale at 0 the game time stands still while frames go on, so the frame counts
        // are met and the two seconds are not.
        Clock.Scale = 0;
        TaskManager.DoSecondsAfter(() => ran.Add("seconds"), 2);
        foreach (var count in new[] { 5, 1, 0 })
            TaskManager.DoNextFrame(() => ran.Add($"{count} at {Clock.Frame}"), count);

        player.Wait(3);
        Clock.Scale = 1;
        // The three seconds spent at scale 0 do not count: 1.9 is still short of 2, and the next
        // 0.2 passes it. A count of 0 frames ran at once, in frame 0.
        player.Wait(1.9);
        Assert.Equal(["0 at 0", "1 at 1", "5 at 5"], ran);
        player.Wait(0.2);
        Assert.Equal("seconds", ran[^1]);
    });

    [Fact]
    public void A_disabled_runner_starts_nothing_and_a_destroyed_one_is_replaced() => Scenario.OnEngine(static player =>
    {
        List<string> ran = [];
        TaskRunner.Initialize();
        player.Find("TaskRunner").Require<FrameTask>().IsEnabled = false;
        // With the frame component disabled, the start is refused with null and a log line instead
        // of being kept for later.
        Assert.Null(TaskManager.StartRoutine(Steps(ran, "a", 1)));
        Assert.Contains("Run Failed", player.LogLines.Last());

        TaskRunner.Instance.Destroy();
        // Nothing calls Initialize again here; starting a routine is enough to bring a new runner
        // into being.
        TaskManager.StartRoutine(Steps(ran, "b", 3));
        player.Step(3);
        Assert.Equal(["b1", "b2", "b3"], ran);
    });

    [Fact]
    public void Managed_routines_take_one_step_a_fixed_step_unless_paused() => Scenario.OnEngine(static player =>
    {
        List<string> ran = [];
        TaskRunner.Instance.RunManaged(Steps(ran, "m", 9));
        TaskRunner.Instance.PauseManaged();
        player.StepBy(TimeSpan.FromSeconds(0.11));
        Assert.Empty(ran);

        TaskRunner.Instance.ResumeManaged();
        // One long frame holds three fixed steps, giving three routine steps. The time spent
        // paused is not made up, and the 9 available steps keep the routine from running out.
        player.StepBy(TimeSpan.FromSeconds(3 * Clock.FixedDelta));
        Assert.Equal(3, ran.Count);
    });

    /// <summary>
    /// In parallel each round takes one step from every unfinished routine: a1 b1 f, then a2 b2,
    /// then a3. In both modes done comes once, after the last step.
    /// </summary>
    [Theory]
    [InlineData(false, "a1 a2 a3 b1 b2 f done")]
    [InlineData(true, "a1 b1 f a2 b2 a3 done")]
    public void A_list_runs_its_routines_in_turn_or_side_by_side(bool isParallel, string order) => Scenario.OnEngine(_ =>
    {
        List<string> ran = [];
        var (serial, parallel) = (new SerialTasks(), new ParallelTasks());
        serial.onComplete += () => ran.Add("done");
        parallel.onComplete += () => ran.Add("done");
        Tasks.Tasks list = isParallel ? parallel : serial;
        list.Add(Steps(ran, "a", 3));
        list.Add(Steps(ran, "b", 2));
        list.Add(new FuncTask(() => ran.Add("f")));

        TaskRunner.Instance.RunSync(list);
        // The list is compared right after RunSync with no step of the player in between, and a
        // finished list holds no tasks any more.
        Assert.Equal((order, 0, false), (string.Join(' ', ran), list.registeredTasks, list.isRunning));
    });

    [Fact]
    public void A_yielded_sequence_or_download_ends_before_the_routine_goes_on() => Scenario.OnEngine(static player =>
    {
        List<string> ran = [];
        var download = new TaskCompletionSource();
        TaskRunner.Instance.Run(new SingleTask(Outer()));
        // Twenty steps are far more than the inner routine needs, so the missing "loaded" shows
        // that the routine is held by the unfinished download.
        player.Step(20);
        Assert.Equal(["in1", "in2", "out"], ran);

        download.SetResult();
        player.Step(2);
        Assert.Equal("loaded", ran[^1]);

        IEnumerator<Wait> Outer()
        {
            yield return new SingleTask(Steps(ran, "in", 2));
            ran.Add("out");
            yield return download.Task;
            ran.Add("loaded");
        }
    });

    /// <summary>
    /// As an iterator it does nothing until a runner advances it. Each advance logs one label, so a
    /// count of 2 for "in" gives in1 and in2, and one further advance ends it.
    /// </summary>
    static IEnumerator<Wait> Steps(List<string> ran, string name, int count)
    {
        for (var step = 1; step <= count; step++)
        {
            ran.Add(name + step);
            yield return Wait.NextFrame;
        }
    }
}
