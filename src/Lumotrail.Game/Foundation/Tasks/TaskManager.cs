namespace Lumotrail.Foundation;

/// <summary>Main-thread work, deferred work and routines for code that is not a component.</summary>
public static class TaskManager
{
    /// <summary>Runs the action at once on the main thread, and in the next frame when called from any other.</summary>
    public static void ExecuteOnMainThread(Action act) => TaskRunner.Instance.ExecuteOnMainThread(act);

    /// <summary>Runs the action so many frames on; at once when the count is not positive.</summary>
    public static void DoNextFrame(Action act, int yieldCount = 1) => StartRoutine(yieldThenAction(act, yieldCount));

    /// <summary>Runs the action after so much game time.</summary>
    public static void DoSecondsAfter(Action act, float sec) => StartRoutine(waitThenAction(act, sec));

    public static Routine? StartRoutine(IEnumerator<Wait> routine) => TaskRunner.Instance.Run(routine);

    static IEnumerator<Wait> yieldThenAction(Action act, int yieldCount)
    {
        if (yieldCount > 0)
            yield return Wait.Frames(yieldCount);
        act();
    }

    static IEnumerator<Wait> waitThenAction(Action act, float waitSec)
    {
        yield return Wait.Seconds(waitSec);
        act();
    }
}
