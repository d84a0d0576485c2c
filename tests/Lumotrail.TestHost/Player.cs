using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Lumotrail.TestHost;

/// <summary>Someone at the running game, who also holds its clock. Any exception that the game logs fails the scenario.</summary>
public sealed partial class Player(GameLoop loop, ManualHost host)
{
    public const int FramesPerSecond = 60;

    static readonly TimeSpan FrameTime = TimeSpan.FromTicks((TimeSpan.TicksPerSecond + FramesPerSecond - 1) / FramesPerSecond);

    public GameLoop Loop => loop;

    public ManualHost Host => host;

    /// <summary>The messages of the log so far.</summary>
    public IEnumerable<string> LogLines => host.Log.Select(entry => entry.Message);

    /// <summary>When set, logged exceptions are collected for <see cref="TakeExceptions"/> instead of failing the step.</summary>
    public bool ExpectsExceptions { get; set; }

    public Player Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(FrameTime);
        return this;
    }

    /// <summary>Runs one frame that takes the given time.</summary>
    public Player StepBy(TimeSpan time)
    {
        // The network and the disk run on real time, which hand-stepped time would otherwise outrun into a time-out.
        SpinWait.SpinUntil(static () => !WebCall.AreAnyInFlight && !DiskThread.AreAnyAwaited, FrameTime);
        host.Advance(time);
        loop.Step();
        ThrowIfAnExceptionWasLogged();
        return this;
    }

    public Player Wait(double seconds) => Step((int)Math.Ceiling(seconds * FramesPerSecond));

    /// <summary>
    /// Steps until the condition holds, and fails if it does not within the given time. What it waits for may hang on
    /// something outside the game, such as a worker thread or the name resolver, which hand-stepped time does not hurry:
    /// it fails only once the time has passed in both clocks.
    /// </summary>
    public Player Until(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var began = Stopwatch.GetTimestamp();
        for (var frames = 0; !condition(); frames++)
        {
            var isLate = frames > seconds * FramesPerSecond;
            if (isLate && Stopwatch.GetElapsedTime(began).TotalSeconds > seconds)
                throw new TimeoutException($"Still not true after {seconds} s: {what}");
            if (isLate)
                Thread.Sleep(1);
            Step();
        }

        return this;
    }

    /// <summary>Steps until the task has ended, as <see cref="Until"/> does, and throws what it threw.</summary>
    public Player Await(Task task, double seconds = 30)
    {
        Until(() => task.IsCompleted, seconds, "the task has ended");
        task.GetAwaiter().GetResult();
        return this;
    }

    /// <inheritdoc cref="Await(Task, double)"/>
    public T Await<T>(Task<T> task, double seconds = 30)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    public Player Minimise()
    {
        loop.IsMinimised = true;
        return this;
    }

    public Player Restore()
    {
        loop.IsMinimised = false;
        return Step();
    }

    public void CloseWindow() => loop.Close();

    public Exception[] TakeExceptions()
    {
        Exception[] logged = [.. host.Exceptions];
        host.Exceptions.Clear();
        return logged;
    }

    internal void ThrowIfAnExceptionWasLogged()
    {
        if (!ExpectsExceptions && !host.Exceptions.IsEmpty)
            throw new AggregateException("The game logged an exception.", TakeExceptions());
    }
}
