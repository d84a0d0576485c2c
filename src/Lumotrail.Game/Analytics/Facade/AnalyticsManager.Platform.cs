/*
 * Connects the manager to the platform: facts about the player become user properties, and changes
 * of consent and ended sessions become events. BindEvents subscribes the handlers, which report
 * through AnalyticsHelper, so the check for consent applies to them too. OnEndSession is not bound
 * there; the manager's pause and quit handlers call it.
 */
using Lumotrail.Services;
using Orvane;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsBase;

public sealed partial class AnalyticsManager
{
    /// <summary>Has the platform's start-up, and every change of consent, reported.</summary>
    public static void BindEvents()
    {
        // Each call subscribes the handlers again, so a second one would have them report twice.
        BackupHandler.BindEvents();
        Platform.InitBAAS += InitUserProperty;
        Platform.OnChangeConsentAgree += OnChangeConsentAgreeEvent;
        Platform.OnCompleteInitialize += OnCompleteInitializeEvent;
        Profile.OnSetPrefix += SetVersionProperties;
    }

    static void InitUserProperty()
    {
        AnalyticsHelper.SetUserProperty("vid", Profile.VID);
        SetVersionProperties();
    }

    static void SetVersionProperties()
    {
        AnalyticsHelper.SetUserProperty("iv", Profile.InstallVersion + Profile.InstallPrefix);
        AnalyticsHelper.SetUserProperty("v", Profile.CurrentVersion + Profile.Prefix);
    }

    static void OnChangeConsentAgreeEvent(Platform.CONSENT type, bool isAgreed)
    {
        // Each type but TOS_Agreed is reported as agreed_ad_targeting, with the text "True" or
        // "False"; the event below carries 1 or 0.
        AnalyticsHelper.SetUserProperty(type == Platform.CONSENT.TOS_Agreed ? "agreed_tos" : "agreed_ad_targeting", $"{isAgreed}");
        AnalyticsHelper.LogEvent($"{type}", isAgreed ? 1 : 0);
    }

    static Task OnCompleteInitializeEvent(IProgress<float>? progress)
    {
        var stopwatch = Chronometer.StartNew();
        if (ApplicationUtil.IsRuntimeAndroid && !LocalServices.Extension.Init())
            AnalyticsHelper.LogEvent("TS_AsycTaskNotExist", "", "");

        Debugger.Verbose($"AnalyticsManager.OnCompleteInitializeEvent: END {stopwatch.Elapsed}");
        return progress.Finish();
    }

    static void OnEndSession()
    {
        Debugger.Verbose("AnalyticsManager.OnEndSession");
        var withThisSession = Profile.AccumSessionTime;
        Profile.AccumSessionTime = withThisSession;
        Profile.AccumSessionCount++;
        // Raised before SetValue, so that the counter takes in the session that is ending: 2
        // becomes 3, and 3 is set.
        Profile.DailySessionCount++;

        AnalyticsHelper.LogEvent(
            "session", Profile.ElapseTime, Profile.DailySessionTime, Profile.UsedMemory, Profile.FPS, App.TargetFrameRate);
        ActionEventManager.SetValue(Constants.AEO_Events.SESSION, Profile.DailySessionCount);
    }
}
