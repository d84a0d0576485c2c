using VexModule.Wirret;

namespace VexPlatform.AnalyticsBase;

/// <summary>Hands events to the senders that are registered. Each call answers false when its event was dropped.</summary>
public static partial class AnalyticsHelper
{
    const ANALYTICS_TYPE DefaultTypes = ANALYTICS_TYPE.SKELP | ANALYTICS_TYPE.FACEBOOK | ANALYTICS_TYPE.FIREBASE;

    static readonly AnalyticsManager Manager = new();

    public static int SenderCount => Manager.SenderCount;

    /// <summary>False when there is a sender of its type already.</summary>
    [ReceiveInterfaceMethod(ReceiveInterfaceLoadType.BeforeSceneLoad)]
    public static bool AddSender(IAnalyticsSender sender) => Manager.AddSender(sender);

    public static bool RemoveSender(IAnalyticsSender sender) => Manager.RemoveSender(sender);

    public static void SetLogInterval(int millisecond) => Manager.Configure(sender => sender.Interval = millisecond);

    public static void SetLogCountAtOnce(int count) => Manager.Configure(sender => sender.RequestCountAtOnce = count);

    public static string GetUserProperty(string key, ANALYTICS_TYPE analyticsType) => Manager.GetUserProperty(key, analyticsType);

    public static void SetUserProperty(string key, string? value) => Manager.SetUserProperty(key, value, ANALYTICS_TYPE.ALL);

    /// <summary>Logs an event whose values are named "v1", "v2" and so on.</summary>
    public static bool LogEvent(string eventName, params object?[] ps) => LogEvent(eventName, DefaultTypes, ps);

    /// <inheritdoc cref="LogEvent(string, object[])"/>
    /// <remarks>The values are not <c>params</c>: a first value of 0 would be taken for the mask.</remarks>
    public static bool LogEvent(string eventName, ANALYTICS_TYPE analyticsType, object?[] ps) =>
        LogEvent(eventName, analyticsType, new EventParameters().SetValues(ps));

    public static bool LogEvent(string eventName, ANALYTICS_TYPE analyticsType, Dictionary<string, string> ps) =>
        LogEvent(eventName, analyticsType, EventParameters.CreateFromStringDict(ps));

    public static bool LogEvent(string eventName, ANALYTICS_TYPE analyticsType, EventParameters? eventParameters) =>
        Manager.LogEvent(eventName, analyticsType, eventParameters);
}
