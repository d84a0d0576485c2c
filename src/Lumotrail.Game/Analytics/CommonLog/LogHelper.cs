using VexPlatform.AnalyticsBase;

namespace VexModule.CommonLog;

/// <summary>The way out for every row of the common log.</summary>
public static class LogHelper
{
    public static IAnalyticsTemplate analyticsTemplate { get; set; } = new AnalyticsHelper();

    /// <summary>Writes a row. Numbers become invariant text, and null empty text.</summary>
    public static void Log(string logName, params IEnumerable<object?> parameters) =>
        analyticsTemplate.LogEvent(logName, [.. parameters.Select(EventParameters.TextOf)]);
}
