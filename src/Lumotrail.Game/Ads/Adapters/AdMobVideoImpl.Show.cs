/*
 * Shows a rewarded video and gives its caller one result. Show uses a held ad at once in either
 * mode; without one it loads on demand and waits in the window, or answers with a failure on the
 * next frame. ShowAdMobVideo sets up the state that the ad's events read, the reward event marks
 * the show as complete, and closing or failing ends in EndShow, which frees the slot before Answer
 * calls back.
 */
using Lumotrail.Ads;
using Lumotrail.Foundation;
using Lumotrail.Services.Ads;
using VexPlatform.Diagnostics;
using static Orvane.Promotion.AdapterRules;

namespace Orvane.Promotion;

public sealed partial class AdMobVideoImpl
{
    const float LostCloseDelay = 2;

    readonly RestrictedShowWindow window = new();
    string targetZone = "";
    double showInvokeTime;
    bool alBak, isCompleteShow;

    public override void Show(string zone, Action? onShown, Action<Result>? onClosed)
    {
        Trace("Video.Show");
        LogImpression("chance", zone, networkAdapterName, AdType);
        Debugger.Verbose($"name = {networkInConfig}, networkAdapterName : {networkAdapterName}");
        // Unlike a plain assignment, this keeps an earlier callback when the new one is null.
        admanagerCallback.OnAdShown = onShown ?? admanagerCallback.OnAdShown;
        admanagerCallback.OnRewarded = onClosed ?? admanagerCallback.OnRewarded;

        if (admob is { CanShow: true })
        {
            if (LoadsOnDemand)
                Debugger.Verbose("AdMobVideoImpl.Show [RestrictedAds] Video.Show");
            ShowAdMobVideo(admob, zone);
        }
        else if (LoadsOnDemand)
        {
            LoadAndShow(zone);
        }
        else
        {
            Debugger.Assert(false, $"AdMobVideoImpl] Show() : {(admob is null ? $"admob is null{status}" : "admob is not loaded")}");
            Discard();
            TaskManager.DoNextFrame(() => Answer(Result.SHOW_FAILED));
        }
    }

    void LoadAndShow(string zone)
    {
        Debugger.Verbose("AdMobVideoImpl.Show [RestrictedAds]  begin load video ads.");
        // Load refuses to run while the status is Loaded, as it still is for an expired ad.
        // Discard resets it to Init first. If a request is already in flight, Load sends no other,
        // and the window admits that one's answer.
        Discard();
        Load();
        window.Open(zone, onTimeout: () =>
        {
            Debugger.Verbose(
                $"AdMobVideoImpl.Show [RestrictedAds] Couldn't show video Ads on time. (in {AdManager.RestrictedAdShowingSec} sec)");
            Answer(Result.LOAD_TIMEOUT);
        });
    }

    void ShowAdMobVideo(IFullScreenAd ad, string zone)
    {
        // Not before now: a resume while the ad was still loading would have earned the reward.
        RegisterClosedCallbackSafeResolver(EndShow, Result.COMPLETE_SHOW, LostCloseDelay);
        (alBak, Mixer.IsPaused) = (Mixer.IsPaused, true);
        (status, targetZone, showInvokeTime, isCompleteShow) = (Status.Show, zone, Clock.RealTime, false);
        // All of this comes before ad.Show, as the events that follow read it. Clearing
        // isCompleteShow any later could wipe out a reward.
        AdManager.Instance.VideoAdShown = true;
        ad.Show(OnAdRewarded);
    }

    /// <summary>
    /// The reward is just noted here; the result waits for the close. Rewarded and then closed
    /// gives COMPLETE_SHOW, closed without a reward gives USER_CANCELED.
    /// </summary>
    void OnAdRewarded() => isCompleteShow = true;

    void OnAdImpressionRecorded() => Trace("OnAdImpressionRecorded");

    void OnAdFullScreenContentOpened()
    {
        Trace("OnAdFullScreenContentOpened");
        LogImpression("delay", targetZone, networkAdapterName, AdType, (float)(Clock.RealTime - showInvokeTime));
        Platform.SetRecoverPoint("rewardvideoads");
        admanagerCallback.OnAdShown?.Invoke();
    }

    void OnAdFullScreenContentClosed()
    {
        Trace("OnAdFullScreenContentClosed");
        LogImpression(isCompleteShow ? "success" : "fail", targetZone, networkAdapterName, AdType);
        EndShow(isCompleteShow ? Result.COMPLETE_SHOW : Result.USER_CANCELED);
    }

    void OnAdFullScreenContentFailed(string reason)
    {
        Trace($"OnAdFullScreenContentFailed Reason : {reason})");
        LogImpression("fail", targetZone, networkAdapterName, AdType);
        EndShow(Result.SHOW_FAILED);
    }

    // The answer comes last, as whoever hears it may ask for the next video.
    void EndShow(Result result)
    {
        window.Close();
        Mixer.IsPaused = alBak;
        Discard();
        Answer(result);
    }

    /// <summary>
    /// The callback is taken out before it is called. A second answer to the same show then finds
    /// null, and a callback that starts a new Show does not have its own onClosed wiped afterwards.
    /// </summary>
    void Answer(Result result)
    {
        (var onRewarded, admanagerCallback.OnRewarded) = (admanagerCallback.OnRewarded, null);
        onRewarded?.Invoke(result);
    }
}
