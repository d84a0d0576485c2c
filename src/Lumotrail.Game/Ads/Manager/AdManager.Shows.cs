/*
 * Carries a full-screen ad from its request to its close. ShowInterstitial and ShowVideo check
 * that no show is open and that one is possible; then Begin locks the screen and sets currentShow,
 * the watchdogs are armed and the slot is asked to show. The close may come from the slot or from
 * AdsKiller, and acts only while its own show is still currentShow, so the first answer wins. End
 * then frees the state, counts the show and tells the caller. A return from pause asks for an
 * interstitial in the "resume" zone.
 */
using Lumotrail.Foundation;
using Lumotrail.PlatformCore;
using Orvane;
using Orvane.Promotion;
using VexModule.Core;
using VexPlatform.AnalyticsBase;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Lumotrail.Ads;

public sealed partial class AdManager
{
    /// <summary>
    /// Seconds between locking the screen and asking the slot to show.
    /// </summary>
    const float InterstitialLead = 1;

    // A video that is cancelled this late counts as watched.
    const double PatientSeconds = 30;

    /// <summary>
    /// Null while no full-screen show is open. It keeps a second show from starting, and each close
    /// is matched against it.
    /// </summary>
    FullScreenShow? currentShow;

    public event Action<AdType>? OnPrevShow;

    public event Action<AdType>? OnShown;

    public event Action<AdType>? OnClosed;

    /// <summary>Whether a video has been started since the player last came back to the game or was shown an interstitial.</summary>
    public bool VideoAdShown { get; set; }

    /// <summary>
    /// Turns true when an interstitial reports itself shown, not when one is requested.
    /// </summary>
    public bool InterstitialAdShown { get; private set; }

    /// <summary>The full-screen shows that have ended, failed ones too.</summary>
    public int ImpressionCount
    {
        get;
        private set
        {
            field = value;
            Debugger.Verbose($"AdManager.ImpressionCount : {value}");
        }
    }

    /// <summary>Shows an interstitial if one is due in the zone. It answers once, never at once, and with the screen unlocked.</summary>
    public void ShowInterstitial(string zone, bool isEnter, Action<Interstitial.Result>? onClose = null)
    {
        Debugger.Assert(zone is not null, "AdManager.ShowInterstitial zone is null");
        if (currentShow is null && zone is not null && IsPossibleToShowInterstitial(zone, isEnter) && InterstitialInst is { } slot)
            ShowInterstitialAd(slot, zone, onClose);
        else
            CallbackNextFrame(onClose, Interstitial.Result.NOT_POSSIBLE_TO_SHOW);
    }

    /// <summary>Shows a rewarded video. It answers once, never at once, and with the screen unlocked.</summary>
    public void ShowVideo(string zone, Action<Video.Result> onClose)
    {
        Debugger.Assert(zone is not null, "AdManager.ShowVideo zone is null");
        Debugger.Assert(onClose is not null, "AdManager.ShowVideo onClose is null");
        // A null zone does not by itself refuse a video, which goes on under an empty name,
        // whereas ShowInterstitial turns it down.
        if (currentShow is null && IsPossibleToShowVideo() && VideoInst is { } slot)
            ShowVideoAd(slot, zone ?? "", onClose);
        else
            CallbackNextFrame(onClose, Video.Result.NOT_POSSIBLE_TO_SHOW);
    }

    static void CallbackNextFrame<T>(Action<T>? callback, T param)
    {
        // Waiting a frame keeps the answer from arriving inside the caller's own ShowInterstitial
        // or ShowVideo call.
        if (callback is not null)
            TaskManager.DoNextFrame(() => callback(param));
    }

    static Video.Result CountView(FullScreenShow show, Video.Result result)
    {
        // The time runs from the creation of the show, so loading is part of it. A cancel after 30
        // seconds becomes COMPLETE_SHOW, and one after 29 stays USER_CANCELED. The report goes
        // first because it has to carry the result as it came in.
        if (result == Video.Result.USER_CANCELED && Clock.RealTime - show.StartedAt >= PatientSeconds)
        {
            show.Report("UserCanceledRewardAds", result.ToString());
            result = Video.Result.COMPLETE_SHOW;
        }

        // Late cancels turned into COMPLETE_SHOW above are counted here as well.
        if (result == Video.Result.COMPLETE_SHOW)
            ActionEventManager.AddValue("AEO_RVADS", 1);
        return result;
    }

    void ShowInterstitialAd(Interstitial slot, string zone, Action<Interstitial.Result>? onClose)
    {
        var show = Begin(new(slot.AdType, zone, slot.GetNetworkAdapterName), "ShowInterstitialAd");
        // Forgets an earlier video, so that it no longer holds back the interstitial at the next
        // resume.
        VideoAdShown = false;
        // An interstitial ended by force closes as CLOSED, so it is counted like one the player
        // closed.
        ArmWatchdogs(show, adsCheckerInterstitialLimit, onKilled: () => Close(Interstitial.Result.CLOSED));
        TaskManager.DoSecondsAfter(HandOver, InterstitialLead);

        void HandOver()
        {
            Debugger.Verbose("Called AdManager:ShowInterstitialAd");
            // The show may have been ended during the lead, for one by AdsKiller; the slot is then
            // not asked at all.
            if (currentShow == show)
                slot.Show(zone, Shown, Close);
        }

        void Shown()
        {
            Platform.SafeCallback(OnShown, show.Type);
            Debugger.Verbose("Called AdManager:ShowInterstitialAd.ShownCallback");
            InterstitialAdShown = true;
        }

        void Close(Interstitial.Result result)
        {
            // Drops a repeated close, or one of a show already over, before anything is counted or
            // unlocked.
            if (currentShow != show)
                return;

            if (result is Interstitial.Result.CLICKED or Interstitial.Result.CLOSED)
                ActionEventManager.AddValue("AEO_INADS", 1);
            Debugger.Verbose("Called AdManager:ShowInterstitialAd.CloseCallback");
            End(show, onClose, result, counts: true);
        }
    }

    void ShowVideoAd(Video slot, string zone, Action<Video.Result>? onClose)
    {
        var show = Begin(new(slot.AdType, zone, slot.GetNetworkAdapterName), "ShowVideoAd");
        // A video ended by force is given as COMPLETE_SHOW, so the caller hears that it was
        // watched.
        ArmWatchdogs(show, adsCheckerVideoLimit, onKilled: () => Close(Video.Result.COMPLETE_SHOW));
        Debugger.Verbose("Called AdManager:ShowVideoAd");
        slot.Show(zone, Shown, Close);

        void Shown()
        {
            Debugger.Verbose("Called AdManager:ShowVideoAd.ShownCallback");
            Platform.SafeCallback(OnShown, show.Type);
        }

        void Close(Video.Result result)
        {
            // Stands ahead of SetResolved, so that a late close cannot clear the callback stored
            // for a newer video.
            if (currentShow != show)
                return;

            // Has to come before End, because the caller may start the next video from its
            // callback, and what that one stores must not be cleared.
            AdManagerVideoClosedCallbackSafeResolver.SetResolved();
            // A restricted show that timed out while loading is kept out of ImpressionCount and
            // LastDisplayTime, so it does not put off the next interstitial.
            var isTimedOut = result == Video.Result.LOAD_TIMEOUT && AdAllowedStatus == AdAllowedType.RESTRICTED;
            Debugger.Verbose(isTimedOut
                ? "Called AdManager:ShowVideoAd.CloseCallback [RestrictedAds]  Skipped because LoadTimeout"
                : "Called AdManager:ShowVideoAd.CloseCallback");
            End(show, onClose, CountView(show, result), counts: !isTimedOut);
        }
    }

    FullScreenShow Begin(FullScreenShow show, string operation)
    {
        Platform.SafeCallback(OnPrevShow, show.Type);
        Debugger.Assert(PlatformContext.Instance is not null, $"AdManager.{operation} PlatformContext.Instance is null");
        ScreenLock.Lock(PlatformContext.Instance?.appDisplayName ?? "");
        return currentShow = show;
    }

    // The show is over and counted before the caller hears of it, who may start the next.
    void End<T>(FullScreenShow show, Action<T>? onClose, T result, bool counts)
    {
        currentShow = null;
        ScreenLock.Unlock();
        if (counts)
        {
            ImpressionCount++;
            // Moves for videos too, so a video that has just ended delays interstitials by their
            // zone's interval.
            LastDisplayTime = Clock.RealTime;
        }

        onClose?.Invoke(result);
        // Follows the caller's callback, so another show may already be open when these listeners
        // run.
        Platform.SafeCallback(OnClosed, show.Type);
    }

    void OnEnterFromApplicationPauseEvent()
    {
        Debugger.Verbose("Admanager.OnEnterFromApplicationPauseEvent");
        if (!(ApplicationUtil.IsRuntimeGoogleStore || ApplicationUtil.IsRuntimeAppleStore || ApplicationUtil.IsRuntimeAmazonStore))
        {
            Debugger.Assert(false, "AdManager.OnEnterFromApplicationPauseEvent not supported Storetype");
            Debugger.Verbose("Admanager.OnEnterFromApplicationPauseEvent resume interstitial not available");
            return;
        }

        // A set flag holds back the interstitial for this resume only, as it is cleared right
        // after. The request waits a frame and still has to pass the usual checks.
        if (!VideoAdShown)
            TaskManager.DoNextFrame(() => ShowInterstitial("resume", isEnter: true));
        VideoAdShown = false;
    }

    /// <summary>One show, from its request to its close. Its identity tells its own close from a late one of another.</summary>
    sealed class FullScreenShow(AdType type, string zone, Func<string> adapterName)
    {
        public AdType Type => type;

        public double StartedAt { get; } = Clock.RealTime;

        /// <summary>
        /// The adapter's name is asked for at the time of the report, not when the show begins.
        /// </summary>
        public void Report(string eventName, string outcome) =>
            AnalyticsHelper.LogEvent(eventName, outcome, type.ToString(), zone, adapterName());
    }
}
