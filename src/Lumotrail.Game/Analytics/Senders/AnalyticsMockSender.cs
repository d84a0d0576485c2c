/*
 * Keeps user properties in memory and logs each event together with them.
 */
using System.Collections.Concurrent;

namespace VexPlatform.AnalyticsBase;

/// <summary>Writes every event, whatever its mask, to the engine's log.</summary>
public sealed class AnalyticsMockSender : IAnalyticsSender
{
    readonly ConcurrentDictionary<string, string> userProperty = [];

    public ANALYTICS_TYPE AnalyticsType => ANALYTICS_TYPE.NONE;

    public string GetUserProperty(string key) => userProperty.GetValueOrDefault(key, "");

    /// <summary>
    /// A null is stored as an empty string, so it reads back just like a key that was never set.
    /// </summary>
    public void SetUserProperty(string key, string? value) => userProperty[key] = value ?? "";

    public void SendLog(string eventName, EventParameters eventParameters)
    {
        // Has to come before the parameters are turned to JSON, or the logged data would lack the
        // user properties.
        eventParameters.AddUserProperties(userProperty);
        Log.Info($"AnalyticsMockSender.SendLog::eventName:{eventName}, data:{eventParameters.ToJson()}");
    }
}
