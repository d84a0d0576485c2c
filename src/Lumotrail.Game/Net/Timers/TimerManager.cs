/*
 * Keeps start and end times in an ITimerDataSource and tells listeners about them. Adding or
 * removing a timer changes the store at once, and Set calls the TimerAdded listeners directly;
 * TimerRunning and TimerEnd come from the loop that Initialize starts, which compares the stored
 * times with the server clock. AddListener and RemoveListener fill queues that the loop empties,
 * so callbacks can call them while the listener lists are being walked.
 */
using Lumotrail.Foundation;

namespace VexModule.TimeUtility;

/// <summary>Countdowns on the server clock that outlast a restart. Listeners come and go at the next pass of its loop.</summary>
public sealed class TimerManager : Singleton<TimerManager>
{
    const double PassInterval = 0.333;
    const int SecondsPerMinute = 60;

    readonly Dictionary<int, List<TimerListener>> listenersDict = [];
    readonly List<(int timer, TimerListener listener)> willAddListeners = [];
    readonly List<(int timer, int key)> willRemoveListeners = [];
    ITimerDataSource? dataSource;
    int listenerKey;

    static DateTime Now => ServerTime.Instance.GetServerTime();

    ITimerDataSource Store => dataSource ?? throw new InvalidOperationException($"{nameof(TimerManager)} is not initialized.");

    /// <summary>Call this once, before anything else.</summary>
    public void Initialize(ITimerDataSource dataSource)
    {
        this.dataSource = dataSource;
        Frames.After(Wait.For(TimerLoop())).Forget();
    }

    /// <summary>Returns the key that removes the listener.</summary>
    public int AddListener(TimerType type, TimerEventType eventType, Action<DateTime, DateTime> callback)
    {
        willAddListeners.Add((type.val, new(++listenerKey, eventType, callback)));
        return listenerKey;
    }

    public void RemoveListener(TimerType type, int key) => willRemoveListeners.Add((type.val, key));

    public void AddTimer(TimerType type, int min) => AddTimerSecond(type, min * SecondsPerMinute);

    /// <summary>Extends a running timer from its end; any other starts anew.</summary>
    public void AddTimerSecond(TimerType type, int seconds)
    {
        var now = Now;
        // With ten seconds left, adding 60 gives an end 70 seconds from now and keeps the start; a
        // missing, ended or not yet begun timer starts now and ends in 60 seconds.
        if (!Store.GetTimer(type.val, out var start, out var end) || end < now || start > now)
            start = end = now;
        Set(type, start, end.AddSeconds(seconds));
    }

    /// <summary>Moves a timer's end, or starts one that ends then.</summary>
    public void AddTimer(TimerType type, DateTime endTime)
    {
        // An existing timer keeps its start, even if it has ended. The same end again changes
        // nothing, so no TimerAdded is sent and TimerEnd is not armed anew.
        if (!Store.GetTimer(type.val, out var start, out var end))
            start = Now;
        else if (endTime == end)
            return;
        else if (endTime < end)
            Log.Warning($"AddTimer {type} savedTime({end}) is longer than passedTime({endTime})");
        Set(type, start, endTime);
    }

    /// <summary>Asking removes a timer that has ended, or has not begun.</summary>
    public bool IsRunning(TimerType type)
    {
        if (!Store.GetTimer(type.val, out var start, out var end))
            return false;
        if (Now is var now && start <= now && now <= end)
            return true;

        RemoveTimer(type);
        return false;
    }

    public void RemoveTimer(TimerType type) => Store.ClearTimer(type.val);

    public DateTime GetEndTime(TimerType type)
    {
        Store.GetTimer(type.val, out _, out var end);
        return end;
    }

    void Set(TimerType type, DateTime start, DateTime end)
    {
        // Listeners hear before the store is written, so a callback should use the times it is
        // given: IsRunning and GetEndTime still read the old ones. A listener that is still queued
        // hears nothing of this.
        foreach (var listener in listenersDict.GetValueOrDefault(type.val) ?? [])
            listener.OnSet(start, end);
        Store.SaveTimer(type.val, start, end);
    }

    IEnumerator<Wait> TimerLoop()
    {
        while (true)
        {
            // Removals come first, so that a listener removed since the last pass is not called
            // again; additions come last, so a new one, even one added by a callback, is first
            // told in the next pass.
            ApplyRemovals();
            TellListeners(Now);
            ApplyAdditions();
            yield return Wait.Seconds(PassInterval);
        }
    }

    void ApplyRemovals()
    {
        foreach (var (timer, key) in willRemoveListeners)
        {
            listenersDict.GetValueOrDefault(timer)?.RemoveAll(listener => listener.Key == key);
            // A listener added and removed between two passes is still in the queue, and would
            // join after its removal if it were not taken out here.
            willAddListeners.RemoveAll(pending => pending.timer == timer && pending.listener.Key == key);
        }

        willRemoveListeners.Clear();
    }

    void TellListeners(DateTime now)
    {
        foreach (var (timer, listeners) in listenersDict)
        {
            // A timer absent from the store is skipped, so clearing one sends no TimerEnd.
            if (!Store.GetTimer(timer, out var start, out var end))
                continue;

            // One listener's failure must not stop every timer.
            foreach (var listener in listeners)
                Log.Guard((listener, start, end, now), static pass => pass.listener.OnPass(pass.start, pass.end, pass.now));
        }
    }

    void ApplyAdditions()
    {
        foreach (var (timer, listener) in willAddListeners)
        {
            listenersDict.TryAdd(timer, []);
            listenersDict[timer].Add(listener);
        }

        willAddListeners.Clear();
    }
}
