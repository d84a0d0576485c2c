namespace VexModule.CommonLog;

/// <summary>Keeps the last row instead of sending it.</summary>
public sealed class MockAnalytics : IAnalyticsTemplate
{
    public LastLog lastLog { get; private set; }

    public void LogEvent(string logName, string[] parameters) => lastLog = new(logName, parameters);

    public readonly record struct LastLog(string logName, string[] parameters);
}
