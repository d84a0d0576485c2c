using System.Diagnostics;

namespace Lumotrail.Engine.Hosting;

public enum LogKind { Info, Warning, Error, Assert, Exception }

/// <summary>How much of the writer's stack is printed under a line: none, the game's own frames, or all.</summary>
public enum StackTraceMode { None, GameOnly, Full }

/// <summary>One line of the log; <paramref name="Exception"/> is set when one was reported.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, Exception? Exception = null)
{
    public string? Trace { get; init; }

    public override string ToString() => $"{Kind}: {Exception?.ToString() ?? Message}{(Trace is null ? "" : "\n")}{Trace}";
}

/// <summary>The engine's log. Safe on any thread.</summary>
public static class Log
{
    static readonly StackTraceMode[] TraceModes = new StackTraceMode[Enum.GetValues<LogKind>().Length];

    [ThreadStatic]
    static bool isNotifying;

    /// <summary>Raised on the thread that wrote the line, but not for what a listener itself writes.</summary>
    public static event Action<LogEntry>? Written;

    internal static Action<LogEntry>? Output { get; set; }

    public static void Info(string message) => Write(new(LogKind.Info, message));

    public static void Warning(string message) => Write(new(LogKind.Warning, message));

    public static void Error(string message) => Write(new(LogKind.Error, message));

    public static void Exception(Exception exception) =>
        Write(new(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Runs the action and logs what it throws, so that the caller can go on.</summary>
    public static void Guard(Action? action) => Guard(action, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void SetStackTrace(LogKind kind, StackTraceMode mode) => TraceModes[(int)kind] = mode;

    public static void Write(LogEntry entry)
    {
        if (TraceModes[(int)entry.Kind] is not StackTraceMode.None and var mode)
            entry = entry with { Trace = TraceHere(mode) };

        Output?.Invoke(entry);
        if (isNotifying)
            return;

        isNotifying = true;
        Guard(entry, static written => Written?.Invoke(written));
        isNotifying = false;
    }

    static string TraceHere(StackTraceMode mode)
    {
        var frames = new StackTrace(fNeedFileInfo: true).GetFrames();
        return new StackTrace(frames.Where(frame => mode == StackTraceMode.Full || IsOfTheGame(frame))).ToString();

        static bool IsOfTheGame(StackFrame frame) =>
            frame.GetMethod()?.Module.Assembly is var assembly && assembly != typeof(Log).Assembly && assembly != typeof(object).Assembly;
    }
}
