namespace VexPlatform.AnalyticsBase;

/// <summary>A destination of events and of facts about the player.</summary>
public interface IAnalyticsSender
{
    ANALYTICS_TYPE AnalyticsType { get; }

    string GetUserProperty(string key);

    /// <summary>May be called on any thread.</summary>
    void SetUserProperty(string key, string? value);

    /// <summary>Gives names to positional values.</summary>
    EventParameters MakeParamsFromValues(object?[] paramValues) => EventParameters.CreateDictFromValues(paramValues);

    /// <summary>Always called on the main thread.</summary>
    void SendLog(string eventName, EventParameters eventParameters);
}
