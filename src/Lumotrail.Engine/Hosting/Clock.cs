namespace Lumotrail.Engine.Hosting;

/// <summary>Game time, real time and the calendar. Times are in seconds.</summary>
public static class Clock
{
    /// <summary>The most game time that one frame can take, however long it really was.</summary>
    public const float LongestStep = 1 / 3f;

    /// <summary>The game time between two fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    static long startedAt = TimeProvider.System.GetTimestamp();
    static double lastStepAt;

    /// <summary>The host's source of time, for code that takes one.</summary>
    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    /// <summary>The number of game frames begun so far.</summary>
    public static int Frame { get; private set; }

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time at the start of this frame.</summary>
    public static double Time { get; private set; }

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game time as it would be without <see cref="Scale"/>.</summary>
    public static double UnscaledTime { get; private set; }

    /// <summary>The length of this step without <see cref="Scale"/>. It also runs for the system layer during a pause.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Time since the program started, pauses included. Safe on any thread.</summary>
    public static double RealTime => Provider.GetElapsedTime(startedAt).TotalSeconds;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>Counts the steps of the loop, also those in which the game is paused.</summary>
    public static int Step { get; private set; }

    internal static void Start(TimeProvider provider)
    {
        Provider = provider;
        startedAt = provider.GetTimestamp();
    }

    internal static void BeginStep()
    {
        var now = RealTime;
        UnscaledDelta = Math.Min((float)(now - lastStepAt), LongestStep);
        lastStepAt = now;
        Step++;
    }

    internal static void BeginFrame()
    {
        Frame++;
        Delta = UnscaledDelta * Scale;
        Time += Delta;
        UnscaledTime += UnscaledDelta;
    }

    internal static void SkipToNow() => lastStepAt = RealTime;
}
