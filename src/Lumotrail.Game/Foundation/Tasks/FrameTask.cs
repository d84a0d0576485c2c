using System.Collections.Concurrent;
using Tasks;
using VexPlatform.Diagnostics;

namespace Lumotrail.Foundation;

/// <summary>Hosts routines, and runs once a frame what other threads have handed to the main one.</summary>
public sealed class FrameTask : Component
{
    readonly ConcurrentQueue<Action?> executeOnMainThreadQueue = [];
    readonly List<IEnumerator<Wait>> _enumerators = [];

    /// <summary>Holds the managed routines, and only those.</summary>
    public bool paused { get; set; }

    public void ExecuteOnMainThread(Action? action)
    {
        if (Debugger.IsMainThread)
        {
            action?.Invoke();
            return;
        }

        executeOnMainThreadQueue.Enqueue(action);
        Debugger.Verbose($"FrameTask.ExecuteOnMainThread Registered: {executeOnMainThreadQueue.Count}");
    }

    /// <summary>Advances a routine by one step in every fixed step, whatever it waits for.</summary>
    public void StartRoutineManaged(IEnumerator<Wait> routine) => _enumerators.Add(new SingleTask(routine).GetEnumerator());

    protected override void OnUpdate()
    {
        // What arrives during the drain waits for the next frame.
        for (var left = executeOnMainThreadQueue.Count; left > 0 && executeOnMainThreadQueue.TryDequeue(out var action); left--)
        {
            Debugger.Verbose($"FrameTask.Update Trying Action: {left}");
            try
            {
                action?.Invoke();
            }
            catch (Exception exception)
            {
                Debugger.Error($"FrameTask.Update Exception: {exception}");
            }
        }
    }

    protected override void OnFixedStep()
    {
        if (paused)
            return;

        for (var i = 0; i < _enumerators.Count; i++)
        {
            if (!_enumerators[i].MoveNext())
                _enumerators.RemoveAt(i--);
        }
    }
}
