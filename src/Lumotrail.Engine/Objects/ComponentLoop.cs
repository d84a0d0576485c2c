/*
 * Calls one hook on the running components that have started and are ticking. Component.SyncState
 * adds and removes them, and LoopSlot holds a component's index in Running, so that Remove needs
 * no search. Run first calls the OnStart hooks that are due, then closes the gaps.
 */
namespace Lumotrail.Engine.Objects;

/// <summary>The running components, in the order in which they were enabled.</summary>
static class ComponentLoop
{
    // A component that stops leaves a gap, so that a pass under way keeps its place.
    static readonly List<Component?> Running = [];
    static readonly List<Component> Starting = [];
    static bool hasGaps;

    public static void Add(Component component)
    {
        component.LoopSlot = Running.Count;
        Running.Add(component);
        if (!component.HasStarted)
            Starting.Add(component);
    }

    public static void Remove(Component component)
    {
        Running[component.LoopSlot] = null;
        hasGaps = true;
    }

    public static void RunStarts()
    {
        for (var i = 0; i < Starting.Count; i++)
        {
            // A component disabled and enabled again before its start is queued twice; HasStarted
            // lets only the first entry through.
            if (Starting[i] is not { IsRunning: true, HasStarted: false, IsTicking: true } component)
                continue;

            component.HasStarted = true;
            Log.Guard(component, static starting => starting.OnStart());
        }

        // What a pause held back stays queued.
        Starting.RemoveAll(static component => component.HasStarted || !component.IsRunning);
    }

    public static void Run(Action<Component> hook)
    {
        RunStarts();
        CloseGaps();
        // The count is fixed here, so components that a hook enables wait for the next pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { HasStarted: true, IsTicking: true } component)
                Log.Guard(component, hook);
        }
    }

    static void CloseGaps()
    {
        if (!hasGaps)
            return;

        hasGaps = false;
        Running.RemoveAll(static component => component is null);
        for (var i = 0; i < Running.Count; i++)
            Running[i]!.LoopSlot = i;
    }
}
