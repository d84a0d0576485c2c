namespace VexPlatform.Diagnostics;

/// <summary>Prints the lines of the <see cref="Debugger"/>.</summary>
public interface IDebuggerWriter
{
    void Log(LogLevel level, string message);

    void SetStackTraceLogType(LogLevel level, StackTraceMode mode);
}
