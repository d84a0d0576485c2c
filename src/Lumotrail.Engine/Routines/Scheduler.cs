/*
 * Holds the started routines in one list. Starting one appends it and runs its steps up to the
 * first wait before the caller gets it back; each later pass of Resume advances those whose owner
 * is ticking. Stopping only marks a routine, so the list can be walked meanwhile, and the end of a
 * pass removes it.
 */
namespace Lumotrail.Engine.Routines;

/// <summary>Resumes the routines and scheduled calls, in the order in which they were started.</summary>
static class Scheduler
{
    static readonly List<Routine> Routines = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps, Action<Exception>? onFailure = null)
    {
        var routine = new Routine(owner, steps) { OnFailure = onFailure };
        if (owner is { IsAlive: true, Object.IsActiveInWorld: true })
            return Begin(routine);

        Log.Error($"A routine cannot start on {owner}, which is inactive.");
        routine.Stop();
        return routine;
    }

    public static Routine Schedule(Component owner, Action call, float delay, float? interval)
    {
        // Declared apart because the steps read it; it is assigned before Begin runs them.
        Routine? routine = null;
        return Begin(routine = new(owner, Steps(), call));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            Log.Guard(call);
            while (interval is { } seconds)
            {
                // Lateness is taken off so that delays do not add up: with an interval of 1, a
                // wait that ended 0.02 late is followed by one of 0.98.
                yield return Wait.Seconds(Math.Max(seconds - routine!.Lateness, 0));
                Log.Guard(call);
            }
        }
    }

    public static void StopRoutines(Component owner)
    {
        foreach (var routine in Routines)
        {
            if (routine.Owner == owner && routine.Call is null)
                routine.Stop();
        }
    }

    public static void Unschedule(Component owner, Action? call)
    {
        foreach (var routine in Routines)
        {
            if (routine.Owner == owner && routine.Call is not null && (call is null || call == routine.Call))
                routine.Stop();
        }
    }

    public static void Resume(bool isEndOfFrame)
    {
        // The count is fixed first: routines started during the pass have already run to their
        // first wait.
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i] is { IsRunning: true, Owner.IsTicking: true } routine)
                routine.Resume(isEndOfFrame);
        }

        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    static Routine Begin(Routine routine)
    {
        routine.Owner.HasRunRoutines = true;
        Routines.Add(routine);
        routine.Begin();
        return routine;
    }
}
