namespace Lumotrail.TestHost;

/// <summary>A timer on a <see cref="ManualHost"/>'s clock. It fires on the thread that moves the clock past its time.</summary>
sealed class ManualTimer(ManualHost clock, TimerCallback callback, object? state) : ITimer
{
    readonly Lock gate = new();
    long? dueAt;
    TimeSpan period;

    public bool IsDisposed { get; private set; }

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        lock (gate)
            (dueAt, this.period) = (dueTime < TimeSpan.Zero ? null : clock.GetTimestamp() + dueTime.Ticks, period);
        return !IsDisposed;
    }

    public void FireIfDue()
    {
        lock (gate)
        {
            if (IsDisposed || !(dueAt <= clock.GetTimestamp()))
                return;
            dueAt = period > TimeSpan.Zero ? clock.GetTimestamp() + period.Ticks : null;
        }

        callback(state);
    }

    public void Dispose() => IsDisposed = true;

    public ValueTask DisposeAsync()
    {
        Dispose();
        return default;
    }
}
