namespace VexModule.CommonLog;

/// <summary>Logs each row as an event, with the default mask.</summary>
sealed class AnalyticsHelper : IAnalyticsTemplate
{
    public void LogEvent(string logName, string[] parameters) => VexPlatform.AnalyticsBase.AnalyticsHelper.LogEvent(logName, parameters);
}
