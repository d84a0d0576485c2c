/*
 * Converts each event's parameters to values for the cloud SDK and hands the logging to
 * FirebaseInitializer, which decides when it runs; user properties take the same way. The sender
 * registers itself for application events, and at the quit it detaches the message token handler
 * and disposes the cloud client.
 */
using Lumotrail.PlatformCore;
using Lumotrail.Services;
using VexModule.Wirret;
using VexPlatform.AnalyticsBase;
using VexPlatform.Base;
using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsFirebase;

/// <summary>Passes events on to the cloud SDK's analytics, as soon as those can be used.</summary>
[SendInterface(typeof(IAnalyticsSender))]
public sealed class AnalyticsFirebaseSender : IAnalyticsSender, IApplicationEventListener
{
    const int MaxValueLength = 100, QuotedLength = 10;

    public AnalyticsFirebaseSender() => ApplicationEventHelper.AddListener(this);

    public ANALYTICS_TYPE AnalyticsType => ANALYTICS_TYPE.FIREBASE;

    /// <summary>After every other listener, any of which may still log an event at the quit.</summary>
    public int callbackOrder => 32;

    public string GetUserProperty(string key)
    {
        Debugger.Verbose("AnalyticsFirebaseSender.GetUserProperty::Firebase Analytics does not support GetUserProperty");
        return "";
    }

    public void SetUserProperty(string key, string? value)
    {
        Debugger.Verbose($"AnalyticsFirebaseSender.SetUserProperty::key: {key}, value: {value}");
        FirebaseInitializer.SetUserPropertyWithInitSafety(key, value ?? "");
    }

    public void SendLog(string eventName, EventParameters eventParameters)
    {
        // Converted before the call is handed over, so the logged values are those of the moment
        // of SendLog, even if the action runs later.
        var parameters = CreateFirebaseLogData(eventName, eventParameters.dict);
        FirebaseInitializer.InvokeWithInitSafety(() =>
        {
            Debugger.Verbose($"AnalyticsFirebaseSender.SendLog::eventName: {eventName}, data: {eventParameters.ToJson()}");
            LocalServices.Analytics.LogEvent(eventName, parameters);
        });
    }

    public void OnApplicationQuit()
    {
        // Without a usable SDK the quit touches neither messaging nor the cloud client.
        if (!FirebaseInitializer.CheckAndFixedFirebase)
            return;

        LocalServices.Messaging.TokenReceived -= FirebaseInitializer.OnFIRTokenReceived;
        LocalServices.Cloud.Dispose();
    }

    static Dictionary<string, object> CreateFirebaseLogData(string eventName, Dictionary<string, object?> named) =>
        named.ToDictionary(entry => entry.Key, entry => ConvertEntryToParameter(entry.Key, entry.Value, eventName));

    static object ConvertEntryToParameter(string key, object? value, string eventName)
    {
        // Text of up to 100 characters passes whole. A double stays a number; other values, such
        // as an int or a bool, become text.
        if (value is not string { Length: > MaxValueLength } text)
            return value is double ? value : EventParameters.TextOf(value);

        // Reports the event, the key and the first 10 characters, which are there since the text
        // has at least 101. The shortened value is still sent.
        Debugger.Assert(false,
            $"String parameter values can be up to {MaxValueLength} characters long.: ({eventName}, {key}, {text[..QuotedLength]})");
        return AnalyticsUtils.TruncateText(text, MaxValueLength, "___");
    }
}
