/*
 * Shows the interstitial that the slot holds and reports how the show went. Show uses a ready ad,
 * answers that there is none, or, where ads load on demand, starts a load and opens a window in
 * which the new ad may still appear. From there the ad's events drive the flow: opening pauses the
 * mixer and tells the caller, while closing or failing leads to EndShow, which frees the slot and
 * gives the result.
 */
using Lumotrail.Ads;
using Lumotrail.Foundation;
using Lumotrail.Services.Ads;
using VexPlatform.Diagnostics;
using static Orvane.Promotion.AdapterRules;

namespace Orvane.Promotion;

public sealed partial class AdMobInterstitialImpl
{
    readonly RestrictedShowWindow window = new();
    string targetZone = "";
    double showInvokeTime;
    /// <summary>
    /// didClicked is cleared when an ad loads, not when it is shown. That is enough because EndShow
    /// discards the ad after its one show.
    /// </summary>
    bool alBak, didClicked;

    public override void Show(string zone, Action? onShown, Action<Result>? onClosed)
    {
        Trace("Show");
        LogImpression("chance", zone, networkAdapterName, AdType);
        Debugger.Verbose($"name = {Mediation}, networkAdapterName : {networkAdapterName}");
        (admanagerCallback.OnAdShown, admanagerCallback.OnAdClosed) = (onShown, onClosed);

        if (LoadsOnDemand)
        {
            ShowOnDemand(zone);
        }
        else if (admob is { CanShow: true })
        {
            ShowAdMobInterstitial(admob, zone);
        }
        else
        {
            Debugger.Assert(false, $"AdMobInterstitialImpl] OnShow() : {(admob is null ? $"admob is null{status}" : "admob is not loaded")}");
            Discard();
            // Waiting a frame lets Show return before the caller hears the answer. The lambda
            // holds this call's own onClosed, so a later Show that replaces the stored callback
            // does not change who is told.
            TaskManager.DoNextFrame(() => onClosed?.Invoke(Result.NOT_LOADED));
        }
    }

    void ShowOnDemand(string zone)
    {
        Debugger.Verbose("AdMobInterstitialImpl.Show : [RestrictedAds] : begin load interstitial ads.");
        if (admob is { CanShow: true })
        {
            Debugger.Verbose("AdMobInterstitialImpl.Show [RestrictedAds] Interstitial.Show");
            ShowAdMobInterstitial(admob, zone);
            return;
        }

        Debugger.Verbose("AdMobInterstitialImpl.Show [RestrictedAds] begin load Interstitial ads.");
        Load();
        // A load that fails leaves the window open, so the caller hears of it when the time runs
        // out. The timeout does not cancel the load either: an ad that comes late is kept for the
        // next Show.
        window.Open(zone, onTimeout: () =>
        {
            Debugger.Verbose("AdMobInterstitialImpl.Show : RestrictedAds : "
                + $"Couldn't show interstitial Ads on time. (in {AdManager.RestrictedAdShowingSec} sec)");
            admanagerCallback.OnAdClosed?.Invoke(Result.SHOW_FAILED);
        });
    }

    void ShowAdMobInterstitial(IFullScreenAd ad, string zone)
    {
        (status, alBak, targetZone, showInvokeTime) = (Status.Show, Mixer.IsPaused, zone, Clock.RealTime);
        ad.Show();
    }

    // The studio's reports have always counted an impression as a click.
    void OnAdImpressionRecorded()
    {
        Trace("(OnAdImpressionRecorded)");
        didClicked = true;
    }

    void OnAdFullScreenContentOpened()
    {
        Trace("OnAdFullScreenContentOpened");
        LogImpression("delay", targetZone, networkAdapterName, AdType, (float)(Clock.RealTime - showInvokeTime));
        Mixer.IsPaused = true;
        admanagerCallback.OnAdShown?.Invoke();
    }

    void OnAdFullScreenContentClosed()
    {
        Trace("OnAdFullScreenContentClosed");
        Trace($"Interstitial.Close clicked : {didClicked}");
        LogImpression(didClicked ? "success" : "fail", targetZone, networkAdapterName, AdType);
        if (didClicked)
            LogClick("interstitial", networkAdapterName, targetZone);
        EndShow(didClicked ? Result.CLICKED : Result.CLOSED);
    }

    void OnAdFullScreenContentFailed(string reason)
    {
        Trace($"OnAdFullScreenContentFailed Reason : {reason}");
        LogImpression("fail", targetZone, networkAdapterName, AdType);
        EndShow(Result.SHOW_FAILED);
    }

    void EndShow(Result result)
    {
        window.Close();
        // Restores the state from before the show, so a mixer that was already paused stays
        // paused.
        Mixer.IsPaused = alBak;
        Discard();
        admanagerCallback.OnAdClosed?.Invoke(result);
    }
}
