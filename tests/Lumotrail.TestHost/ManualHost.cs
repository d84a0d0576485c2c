/*
 * Stands in for window, clock and log, so that a scenario decides when time passes and can read
 * what the game asked for. Timers made here join a list, and Advance moves the shared tick count
 * and fires those that are due on the calling thread. Record keeps log entries, and queues their
 * exceptions apart for Player to throw.
 */
using System.Collections.Concurrent;

namespace Lumotrail.TestHost;

/// <summary>A host with no window, whose clock moves only when it is told to.</summary>
public sealed class ManualHost(DateTimeOffset start, TimeZoneInfo zone, string locale) : TimeProvider, IHost
{
    readonly List<ManualTimer> timers = [];
    long ticks;

    public string Clipboard { get; set; } = "";

    public IReadOnlyList<string> Locales => [locale];

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Null until the game asks for a size.</summary>
    public (int Width, int Height)? WindowSize { get; private set; }

    public bool IsTextEntryOn { get; private set; }

    public ConcurrentQueue<LogEntry> Log { get; } = [];

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    internal ConcurrentQueue<Exception> Exceptions { get; } = [];

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp());

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, callback, state);
        timer.Change(dueTime, period);
        lock (timers)
            timers.Add(timer);
        return timer;
    }

    public void Advance(TimeSpan time)
    {
        // The clock moves before a timer is asked, so callbacks see the new time. A timer fires at
        // most once per call: with a 10 ms period, an advance of 35 ms gives one call, and the
        // next is due 10 ms after the new time.
        Interlocked.Add(ref ticks, time.Ticks);
        foreach (var timer in LiveTimers())
            timer.FireIfDue();
    }

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void ResizeWindow(int width, int height) => WindowSize = (width, height);

    public void SetTextEntry(bool isOn) => IsTextEntryOn = isOn;

    internal void Record(LogEntry entry)
    {
        Log.Enqueue(entry);
        if (entry.Exception is { } exception)
            Exceptions.Enqueue(exception);
    }

    ManualTimer[] LiveTimers()
    {
        // Callbacks run on this copy, outside the lock, so a timer they create can join the list
        // without disturbing the loop.
        lock (timers)
        {
            timers.RemoveAll(static timer => timer.IsDisposed);
            return timers.ToArray();
        }
    }
}
