namespace Lumotrail.Engine.Hosting;

public enum LogKind { Info, Warning, Error, Assert, Exception }

/// <summary>One line of the log; <paramref name="Exception"/> is set when one was reported.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Kind}: {Exception?.ToString() ?? Message}";
}

/// <summary>The engine's log. Safe on any thread.</summary>
public static class Log
{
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

    public static void Write(LogEntry entry)
    {
        Output?.Invoke(entry);
        if (isNotifying)
            return;

        isNotifying = true;
        Guard(entry, static written => Written?.Invoke(written));
        isNotifying = false;
    }
}
