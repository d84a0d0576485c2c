namespace VexPlatform.Diagnostics;

/// <summary>How much a line matters. One is printed when its level is at or above <see cref="Debugger.CurrentLogLevel"/>.</summary>
public enum LogLevel { Verbose, Debug, Info, Warning, Error, Assert, Silent }

/// <summary>Converts between levels and the kinds of the engine's log.</summary>
public static class LogLevelMethods
{
    public static LogLevel FromLogType(LogKind kind) => kind switch
    {
        LogKind.Error => LogLevel.Error,
        LogKind.Assert or LogKind.Exception => LogLevel.Assert,
        LogKind.Warning => LogLevel.Warning,
        LogKind.Info => LogLevel.Info,
        _ => LogLevel.Verbose,
    };

    public static LogKind ToLogType(this LogLevel level) => level switch
    {
        LogLevel.Warning => LogKind.Warning,
        LogLevel.Error => LogKind.Error,
        LogLevel.Assert => LogKind.Assert,
        _ => LogKind.Info,
    };

    public static string ToPrefix(this LogLevel level) => level.ToString()[..1];
}
