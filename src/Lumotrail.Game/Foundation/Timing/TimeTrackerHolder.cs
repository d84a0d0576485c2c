using VexPlatform.Diagnostics;

namespace VexModule.Utility;

/// <summary>Trackers by key. Each operation returns the key's tracker; for an unknown key it does nothing and returns null.</summary>
public sealed class TimeTrackerHolder
{
    readonly Dictionary<string, TimeTracker> TimeTrackers = [];

    /// <summary>Drops an earlier tracker of that key without a report.</summary>
    public TimeTracker StartTimeCheck(string key, string? name = null) => TimeTrackers[key] = new(name ?? key);

    public TimeTracker? GetTimeTracker(string key) => TimeTrackers.GetValueOrDefault(key);

    public TimeTracker? CheckTime(string key, string endTaskName) => With(key, tracker => tracker.CheckPoint(endTaskName));

    public TimeTracker? Stop(string key) => With(key, tracker => tracker.Stop());

    public TimeTracker? Restart(string key) => With(key, tracker => tracker.Restart());

    public TimeTracker? EndTimeTracking(string key) => With(key, tracker =>
    {
        tracker.Stop();
        TimeTrackers.Remove(key);
        Debugger.Verbose(tracker.ExportDebugLog());
    });

    public void Clear()
    {
        TimeTrackers.Values.ForEach(tracker => tracker.Dispose());
        TimeTrackers.Clear();
    }

    TimeTracker? With(string key, Action<TimeTracker> action)
    {
        if (TimeTrackers.TryGetValue(key, out var tracker))
            action(tracker);
        return tracker;
    }
}
