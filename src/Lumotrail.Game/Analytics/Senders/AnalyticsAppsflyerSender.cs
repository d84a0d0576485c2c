/*
 * Merges the user properties into each event, turns it into strings, and adds its send to a static
 * chain of delegates. Once the attribution client is initialized, the event that finds it so runs
 * the whole chain, itself included, in the order of the calls.
 */
using System.Collections.Concurrent;
using Lumotrail.Analytics;
using Lumotrail.Services;
using VexModule.SimpleJsonBase;
using VexModule.Wirret;
using VexPlatform.AnalyticsBase;
using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsAppsflyer;

/// <summary>Passes events on to the attribution client, each with all the user properties.</summary>
[SendInterface(typeof(IAnalyticsSender))]
public sealed class AnalyticsAppsflyerSender : IAnalyticsSender
{
    // The sends that came before the client. The first event after its start releases them.
    static Action? BeforeSendLog;

    readonly ConcurrentDictionary<string, string> userProperty = [];

    public ANALYTICS_TYPE AnalyticsType => ANALYTICS_TYPE.APPSFLYER;

    /// <summary>
    /// An unknown key and one set to null both read as an empty string.
    /// </summary>
    public string GetUserProperty(string key) => userProperty.GetValueOrDefault(key, "");

    public void SetUserProperty(string key, string? value) => userProperty[key] = value ?? "";

    public void SendLog(string eventName, EventParameters eventParameters)
    {
        eventParameters.AddUserProperties(userProperty);
        SendLogInternal(eventName, eventParameters.ToStringDictionary());
    }

    static void SendLogInternal(string eventName, Dictionary<string, string> data)
    {
        // Even with the client ready the send joins the chain first, so it cannot overtake those
        // held before it.
        BeforeSendLog += () =>
        {
            LocalServices.Attribution.SendEvent(eventName, data);
            Debugger.Verbose(
                $"AnalyticsAppsflyerSender.SendLogInternal::eventName:{eventName}, data:{SimpleJsonConverter.Serialize(data)}");
        };

        // The exchange empties the chain as it takes it, so no send runs twice.
        if (AppsFlyerManager.Instance is { IsInitialized: true })
            Interlocked.Exchange(ref BeforeSendLog, null)?.Invoke();
    }
}
