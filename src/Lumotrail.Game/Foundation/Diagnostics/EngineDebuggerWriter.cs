namespace VexPlatform.Diagnostics;

/// <summary>Prints to the engine's log.</summary>
public sealed class EngineDebuggerWriter : IDebuggerWriter
{
    // An assertion is printed as an error: as an engine assertion it would come back to the sink as a second report.
    void IDebuggerWriter.Log(LogLevel level, string message) =>
        Log.Write(new(level == LogLevel.Assert ? LogKind.Error : level.ToLogType(), message));

    public void SetStackTraceLogType(LogLevel level, StackTraceMode mode) => Log.SetStackTrace(level.ToLogType(), mode);
}
