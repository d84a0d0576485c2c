/*
 * Stores each event in a queue on the device and leaves the sending to a dispatcher. SendLog turns
 * the parameters into text, has the builder make a log of them and saves it; only then does it see
 * to the dispatcher, so an event is kept even when there is no network. The dispatcher starts with
 * the first event that finds a URL and a connection, and gets the same queue and builder. SendLog
 * runs on the main thread, so this start takes no lock.
 */
using System.Collections.Concurrent;
using Lumotrail.Services;
using VexModule.Wirret;
using VexPlatform.AnalyticsBase;
using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsSkelp;

/// <summary>Queues events on the device for the studio's log service, so that they outlast a lost network or a kill.</summary>
[SendInterface(typeof(IAnalyticsSender))]
public sealed class AnalyticsSkelpSender : IAnalyticsRequestableSender, IDisposable
{
    /// <summary>
    /// Concurrent, as properties may be set on any thread while the main thread logs; the builder
    /// is given this same dictionary.
    /// </summary>
    readonly ConcurrentDictionary<string, string> userProperties = [];
    readonly LogQueue database = new();
    readonly FastlogDataBuilder dataBuilder;
    FastlogDispatcher? dispatcher;
    /// <summary>
    /// Kept here as well as in the dispatcher, so that values set before it starts are not lost.
    /// </summary>
    int interval = 1000, requestCountAtOnce = 10;

    public AnalyticsSkelpSender() => dataBuilder = new(userProperties);

    public ANALYTICS_TYPE AnalyticsType => ANALYTICS_TYPE.SKELP;

    public int Interval
    {
        set
        {
            interval = value;
            dispatcher?.Interval = value;
        }
    }

    public int RequestCountAtOnce
    {
        set
        {
            requestCountAtOnce = value;
            dispatcher?.RequestCountAtOnce = value;
        }
    }

    public string GetUserProperty(string key)
    {
        if (key == "")
            Debugger.Assert(false, "AnalyticsSkelpSender.GetUserProperty key is null or empty and return empty string");
        else if (userProperties.TryGetValue(key, out var value))
            Debugger.Verbose($"AnalyticsSkelpSender.GetUserProperty::{key}-{value}");
        else
            Debugger.Warning($"AnalyticsSkelpSender.GetUserProperty::{key} is empty");
        // An unknown key gives an empty string, and so does one that was set to null.
        return userProperties.GetValueOrDefault(key, "");
    }

    public void SetUserProperty(string key, string? value)
    {
        Debugger.Assert(key != "", "AnalyticsSkelpSender.SetUserProperty key is null or empty");
        if (key == "")
            return;

        Debugger.Assert(value is not null, "AnalyticsSkelpSender.SetUserProperty value is null");
        Debugger.Verbose($"AnalyticsSkelpSender.SetUserProperty::{key}-{value}");
        userProperties[key] = value ?? "";
    }

    public void SendLog(string eventName, EventParameters eventParameters)
    {
        Debugger.Assert(eventName != "", "AnalyticsSkelpSender.SendLog eventName is null or empty");
        if (eventName != "")
            DispatchLog(eventName, eventParameters.ToStringDictionary());
    }

    public void Dispose()
    {
        // The dispatcher goes first, since it was given the other two to work with.
        dispatcher?.Dispose();
        dataBuilder.Dispose();
        database.Dispose();
    }

    void DispatchLog(string eventName, Dictionary<string, string> ps)
    {
        if (!dataBuilder.TryCreateSkelpLogSavingData(eventName, ps, out var log))
            return;

        database.SaveToDatabase(log);
        Debugger.Verbose(
            $"AnalyticsSkelpSender.QueueLog::LogData -{eventName} [{log.TimeStamp}] {log.LogSchemaId}| {log.Log?.Count} params");
        // A null answer leaves the field null, so the next event tries again; until then logs just
        // gather in the queue.
        dispatcher ??= StartDispatcher();

        // The player may never come back for the queued copy. The service knows the two by their one id.
        if (eventName == "session")
            dispatcher?.SendLogImmediately(log);
    }

    FastlogDispatcher? StartDispatcher()
    {
        if (LocalServices.Backends.LogUrl is not { Length: > 0 } url || !FastlogDispatcher.IsOnline)
            return null;

        Debugger.Verbose("AnalyticsSkelpSender.QueueLog::dispatcher initialized - start to dispatching");
        return new(url, database, dataBuilder, interval, requestCountAtOnce);
    }
}
