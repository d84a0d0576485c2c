/*
 * Adds up running time across stops: after 2 seconds, a stop and 3 more, it reads 5.
 */
namespace Lumotrail.Engine.Hosting;

/// <summary>A stopwatch on the host's clock.</summary>
public sealed class Chronometer
{
    TimeSpan banked;
    long? runningSince;

    public bool IsRunning => runningSince is not null;

    public TimeSpan Elapsed => banked + (runningSince is { } since ? Clock.Provider.GetElapsedTime(since) : TimeSpan.Zero);

    public long ElapsedMilliseconds => (long)Elapsed.TotalMilliseconds;

    public static Chronometer StartNew() => new() { runningSince = Clock.Provider.GetTimestamp() };

    /// <summary>
    /// Starting while already running keeps the earlier start, so no time is lost.
    /// </summary>
    public void Start() => runningSince ??= Clock.Provider.GetTimestamp();

    /// <summary>
    /// Elapsed is read before either field is assigned, so the current run is banked; when already
    /// stopped, nothing changes.
    /// </summary>
    public void Stop() => (banked, runningSince) = (Elapsed, null);

    /// <summary>Stops and goes back to zero.</summary>
    public void Reset() => (banked, runningSince) = (TimeSpan.Zero, null);

    /// <summary>Runs on from zero.</summary>
    public void Restart()
    {
        Reset();
        Start();
    }
}
