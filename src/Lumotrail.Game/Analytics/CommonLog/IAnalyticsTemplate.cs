namespace VexModule.CommonLog;

/// <summary>Where the rows of the common log go.</summary>
public interface IAnalyticsTemplate
{
    void LogEvent(string logName, string[] parameters);
}
