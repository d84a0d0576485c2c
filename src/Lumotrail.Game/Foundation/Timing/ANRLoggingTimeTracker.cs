using VexPlatform.Diagnostics;

namespace VexModule.Utility;

/// <summary>A pooled watchdog: when its scope ends, it warns if the work came near to making the game seem hung.</summary>
public sealed class ANRLoggingTimeTracker() : TimeTracker("Temp"), IPoolable
{
    public const int FirstWarnMilliSeconds = 2500;
    public const int SecondWarnMilliSeconds = 1250;

    const int StartAndEnd = 2;

    static readonly SimplePool<ANRLoggingTimeTracker> pool = new();

    // Replaced, never changed, since trackers may end on any thread.
    static IWarnEvent[] listeners = [];

    /// <summary>A running tracker. Dispose of it exactly once.</summary>
    public static ANRLoggingTimeTracker Get(string name)
    {
        var tracker = pool.Get();
        tracker.SetName(name);
        return tracker;
    }

    public static void AddListener(IWarnEvent listener) => listeners = [.. listeners, listener];

    public void OnPrepared()
    {
        if (!TimeTraces.Exists(static trace => trace.message == StartTrace.message))
            TimeTraces.Add(StartTrace);
        Restart();
    }

    public void OnAbandoned()
    {
        TrySendLog();
        base.Dispose();
    }

    public void TrySendLog()
    {
        CheckPointEnd();
        var total = TotalElapsedTime;
        foreach (var listener in listeners)
        {
            if (total > FirstWarnMilliSeconds)
                listener.OnFirstWarn(Name);
            else if (total > SecondWarnMilliSeconds)
                listener.OnSecondWarn(Name);
        }

        Debugger.Verbose(ExportDebugLog());
    }

    public override string ExportDebugLog() =>
        Count > StartAndEnd ? base.ExportDebugLog() : $"TimeTracker_{Name} : Total {TotalElapsedTime}ms";

    public override void Dispose() => pool.Abandon(this);
}
