/*
 * Takes events and properties from AnalyticsHelper and passes them to the senders that the mask
 * picks. LogEvent checks consent and the risk of a crash while quitting, cleans the names, builds
 * the parameters for each sender and then sends. On the main thread an event goes out at once;
 * from another thread it waits in a queue until the app resumes or quits. Pausing and quitting
 * also end the session.
 */
using System.Collections.Concurrent;
using Orvane;
using VexPlatform.Base;
using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsBase;

/// <summary>The works behind <see cref="AnalyticsHelper"/>. Events and properties may come from any thread.</summary>
public sealed partial class AnalyticsManager : IApplicationEventListener
{
    /// <summary>
    /// The comparer looks at the type alone, so there is one sender for each type and a second is
    /// refused.
    /// </summary>
    readonly HashSet<IAnalyticsSender> Senders = new(new AnalyticsSenderComparer());
    readonly ConcurrentQueue<AnalyticsInfo> analyticsInfos = [];
    /// <summary>
    /// Lets a quit that follows a pause skip OnEndSession, which the pause has run already.
    /// </summary>
    bool isApplicationPaused;

    internal AnalyticsManager() => ApplicationEventHelper.AddListener(this);

    public int SenderCount => Senders.Count;

    /// <summary>Whether anything at all may be reported about this player.</summary>
    internal static bool HasConsent => !Platform.IsNeedTargetingAdsAgree() || Platform.IsTOSAgreed;

    public bool AddSender(IAnalyticsSender sender) => Senders.Add(sender);

    /// <summary>
    /// Takes out the registered sender of this type, even if it is another instance.
    /// </summary>
    public bool RemoveSender(IAnalyticsSender sender) => Senders.Remove(sender);

    public void Configure(Action<IAnalyticsRequestableSender> change)
    {
        foreach (var sender in Senders.OfType<IAnalyticsRequestableSender>())
            change(sender);
    }

    public bool LogEvent(string eventName, ANALYTICS_TYPE mask, EventParameters? eventParameters)
    {
        if (eventParameters is null)
        {
            Debugger.Assert(false, $"AnalyticsManager.LogEvent:: eventParameters is null {eventName}");
            return false;
        }

        try
        {
            if (!IsOkToSendLogEvent(eventName, mask, eventParameters))
                return false;

            Debugger.Verbose($"AnalyticsManager.LogEvent: START {eventName}, {mask}");
            eventName = CheckEventName(eventName);
            // Changes the caller's own parameters, once for all senders: the key "level-up"
            // becomes "level_up".
            eventParameters.CheckAndConvert();
            foreach (var sender in SendersWithin(mask))
                Guard(() => Send(new(sender, eventName, eventParameters.Build(sender))));
            // True says that the event was accepted, not that it arrived: it is also the answer
            // when no sender is within the mask or one has failed.
            return true;
        }
        catch (Exception failure)
        {
            // Two keys that become the same, as "a-b" and "a_b" do, end here, and the event goes
            // to no sender.
            Debugger.Error($"LogEvent::{failure.Message}, {failure.StackTrace}");
            return false;
        }
    }

    public void SetUserProperty(string key, string? value, ANALYTICS_TYPE mask)
    {
        if (!HasConsent)
        {
            Debugger.Verbose("AnalyticsManager.SetUserProperty:: EU/US users who don't consent can not use SetUserProperty");
            return;
        }

        try
        {
            key = Cleaned(key, "UserPropertyKey must contain only alphanumeric or underscore, key : ");
            Debugger.Assert(value is not null, "UserProperty value should not be null");
            // There is no queue for properties: the senders get them on the calling thread.
            foreach (var sender in SendersWithin(mask))
                sender.SetUserProperty(key, value);
        }
        catch (Exception failure)
        {
            Debugger.Error(failure.Message);
        }
    }

    /// <summary>The answer of the first sender within the mask.</summary>
    public string GetUserProperty(string key, ANALYTICS_TYPE mask)
    {
        if (SendersWithin(mask).FirstOrDefault() is { } sender)
            return sender.GetUserProperty(key);

        Debugger.Verbose($"AnalyticsManager.GetUserProperty::No sender - {key}, analyticsType : {mask}");
        return "";
    }

    public void OnApplicationPause(bool paused)
    {
        isApplicationPaused = paused;
        if (paused)
            OnEndSession();
        else
            RestoreSavedAnalyticsInfos();
    }

    public void OnApplicationQuit()
    {
        RestoreSavedAnalyticsInfos();
        if (!isApplicationPaused)
            OnEndSession();
    }

    static bool IsOkToSendLogEvent(string eventName, ANALYTICS_TYPE mask, EventParameters eventParameters)
    {
        // Consent comes first, so that an event without it is not kept for the next start either.
        if (!HasConsent)
        {
            Debugger.Verbose($"AnalyticsManager.LogEvent:: {eventName} is dropped, as the terms have not been agreed");
            return false;
        }

        if (!BackupHandler.CanOccurCrash())
            return true;

        Debugger.Verbose("AnalyticsManager.LogEvent::Stop to send a log due to a crash and backup log for Retry SendLog when restart app");
        // Kept with its name as given, which is cleaned when the next start logs it again.
        BackupHandler.BackupLogEvent(eventName, mask, eventParameters);
        return false;
    }

    static string CheckEventName(string eventName) =>
        Cleaned(eventName, "eventName must contain only alphanumeric or underscore, eventName : ");

    static string Cleaned(string name, string complaint)
    {
        if (AnalyticsUtils.IsAlphanumericOrUnderscore(name))
            return name;

        Debugger.Assert(false, complaint + name);
        return AnalyticsUtils.Convert2AlphanumericOrUnderscore(name);
    }

    // One sender's failure must not keep the event from the others.
    static void Guard(Action send)
    {
        try
        {
            send();
        }
        catch (Exception failure)
        {
            Debugger.Assert(false, $"LogEvent:: sender.AnalyticsType failed. {failure.Message}, {failure.StackTrace}");
        }
    }

    /// <summary>
    /// The default mask is 1 + 2 + 4 = 7, so it leaves out a sender of type 8.
    /// </summary>
    IEnumerable<IAnalyticsSender> SendersWithin(ANALYTICS_TYPE mask) => Senders.Where(sender => mask.HasFlag(sender.AnalyticsType));

    void Send(AnalyticsInfo info)
    {
        if (Debugger.IsMainThread)
            info.Deliver();
        else
            SaveAnalyticsInfo(info);
    }

    void SaveAnalyticsInfo(AnalyticsInfo info) => analyticsInfos.Enqueue(info);

    void RestoreSavedAnalyticsInfos()
    {
        // An event leaves the queue before it is delivered, so one that fails is not tried again,
        // and the rest still go out.
        while (analyticsInfos.TryDequeue(out var info))
            Guard(info.Deliver);
    }

    /// <summary>
    /// Holds parameters that are built for this sender already, so Deliver can run later with
    /// nothing left to convert.
    /// </summary>
    sealed record AnalyticsInfo(IAnalyticsSender sender, string eventName, EventParameters eventParameters)
    {
        public void Deliver() => sender.SendLog(eventName, eventParameters);
    }
}
