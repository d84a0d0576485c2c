using VexPlatform.Diagnostics;

namespace Lumotrail.Foundation;

/// <summary>Owns the <see cref="FrameTask"/> that outlives every scene.</summary>
public sealed class TaskRunner
{
    const string ObjectName = "TaskRunner";

    static TaskRunner? _instance;

    readonly FrameTask _runner = (World.Find(ObjectName) ?? World.Keep(new SceneObject(ObjectName))).Add(new FrameTask());

    TaskRunner() { }

    public static TaskRunner Instance => _instance ??= new();

    /// <summary>Creates the runner at start-up, so that a worker thread is never the first to ask for it.</summary>
    public static void Initialize() => _ = Instance;

    /// <summary>Starts a routine and runs its first step; null when the runner is gone or disabled.</summary>
    public Routine? Run(IEnumerator<Wait> routine)
    {
        if (TryActivate())
            return _runner.Run(routine);

        Debugger.Error($"TaskRunner._runner is null?. Run Failed : {routine}");
        return null;
    }

    public Routine? Run(IEnumerable<Wait> sequence) => Run(sequence.GetEnumerator());

    public void ExecuteOnMainThread(Action act)
    {
        Debugger.Assert(_runner.IsAlive);
        _runner.ExecuteOnMainThread(act);
    }

    /// <summary>Steps a routine to its end at once, whatever it yields.</summary>
    public void RunSync(IEnumerator<Wait> routine)
    {
        while (routine.MoveNext()) { }
    }

    public void RunSync(IEnumerable<Wait> sequence) => RunSync(sequence.GetEnumerator());

    /// <inheritdoc cref="FrameTask.StartRoutineManaged"/>
    public void RunManaged(IEnumerator<Wait> routine)
    {
        if (TryActivate())
            _runner.StartRoutineManaged(routine);
    }

    public void RunManaged(IEnumerable<Wait> sequence) => RunManaged(sequence.GetEnumerator());

    public void PauseManaged() => _runner.paused = true;

    public void ResumeManaged() => _runner.paused = false;

    /// <summary>Ends every routine but the managed ones.</summary>
    public void Stop() => _runner.StopRoutines();

    public void Destroy()
    {
        Stop();

        // The object lasts until the end of the frame, and a successor must not settle on it meanwhile.
        _runner.Object.IsActive = false;
        _runner.Object.Destroy();
        _instance = null;
    }

    bool TryActivate()
    {
        if (_runner is not { IsAlive: true, IsEnabled: true })
            return false;

        _runner.Object.IsActive = true;
        return true;
    }
}
