/*
 * Forwards its calls to Facility, so code that logs through either class shares one level and one
 * sink.
 */
using System.Diagnostics;
using VexPlatform.Diagnostics;
using Facility = VexPlatform.Diagnostics.Debugger;

namespace Orvane.Diagnostics;

/// <summary>The older front of <see cref="Facility"/>. It has no state of its own.</summary>
[StackTraceHidden]
public static class Debugger
{
    public static bool EnableLocalLog
    {
        // Writing this also resets the level, to Verbose for true and Info for false, which
        // discards an earlier SetCurrentLogLevel.
        get => Facility.EnableLocalLog;
        set => Facility.EnableLocalLog = value;
    }

    public static void SetCurrentLogLevel(LogLevel level) => Facility.SetCurrentLogLevel(level);

    /// <summary>
    /// Logs at Verbose, the lowest level, so it prints only while the current level is Verbose.
    /// </summary>
    public static void Log(string? message) => Facility.Verbose(message);

    public static void Verbose(string? message) => Facility.Verbose(message);

    public static void Debug(string? message) => Facility.Debug(message);

    public static void Info(string? message) => Facility.Info(message);

    public static void Warning(string? message) => Facility.Warning(message);

    public static void LogWarning(string? message) => Facility.Warning(message);

    public static void Error(string? message) => Facility.Error(message);

    public static void LogError(string? message) => Facility.Error(message);

    /// <summary>
    /// Facility skips two frames, its own; StackTraceHidden on this class leaves this forwarding
    /// frame out of the trace text too.
    /// </summary>
    public static void Assert(bool condition, string? message = "") => Facility.Assert(condition, message);

    public static void AssertInspector(Component? component) => Facility.AssertInspector(component);
}
