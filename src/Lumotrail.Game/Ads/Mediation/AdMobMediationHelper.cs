/*
 * Joins the ad network to the ad manager. Register hands over this helper and the slot adapters,
 * Initialize starts the network, and OnStarted runs when the start reports back. Work that needs a
 * started network goes through DoWithInitSafety, which parks it in a static queue until OnStarted
 * drains it. The helper also works out banner heights, mutes ads, passes revenue on for
 * attribution and destroys the live slots when the app wants to quit.
 */
using Lumotrail.Ads;
using Lumotrail.Analytics;
using Lumotrail.Services;
using Lumotrail.Services.Ads;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Orvane.Promotion;

/// <summary>Starts the ad network, holds the adapters' loads back until it has started, and lets their ads go at the quit.</summary>
public sealed class AdMobMediationHelper : IMediationHelper
{
    const float BannerGapPoints = 3;
    const float ImpressionsPerCap = 1000;

    static readonly Queue<Action> afterInitAction = [];
    static bool isSDKInitialized;

    /// <summary>Hands this network and its three adapters to the ad manager.</summary>
    public static void Register()
    {
        AdManager.SetMediationHelper(new AdMobMediationHelper(), MediationInitTiming.Immediate);
        AdMobBannerImpl.Register();
        AdMobInterstitialImpl.Register();
        AdMobVideoImpl.Register();
    }

    /// <summary>Runs the action once the network has started: at once if it has.</summary>
    public static void DoWithInitSafety(Action action)
    {
        if (isSDKInitialized)
            action();
        else
            afterInitAction.Enqueue(action);
    }

    /// <summary>Reports revenue for attribution. A value that the publisher has made up is held to the studio's cap.</summary>
    public static void SendAdRevenueEvent(
        AdValue.PrecisionType precisionType, AdManager.AdType adType, float revenue, string networkName, string currencyCode,
        Dictionary<string, string> additionalParameters)
    {
        // The precision is tested first because GetECPMCap blocks on a web request, so other
        // precisions never wait for it. The cap is for a thousand impressions: a cap of 20 allows
        // 0.02 for one, so 0.05 is sent as 0.02. Without a cap the revenue goes out unchanged.
        if (precisionType == AdValue.PrecisionType.PublisherProvided && AppsFlyerAdRevenueHelper.GetECPMCap(adType.ToString(), out var cap))
            revenue = Math.Min(revenue, (float)cap / ImpressionsPerCap);
        LocalServices.Attribution.LogAdRevenue(networkName, AdapterRules.Mediation, revenue, currencyCode, additionalParameters);
    }

    public void Initialize()
    {
        LocalServices.Ads.Start(OnStarted);
        LocalServices.Ads.PauseAppInBackground(true);
    }

    public void SetAdsMuted(bool muted) => LocalServices.Ads.SetSound(volume: muted ? 0 : 1, muted);

    public int GetBannerHeightInPixel(AdSize adSize)
    {
        if (AdSizeUtil.ConvertPromotionAdSizeToGoogleAdSize(adSize) is not { } size)
            return 0;

        // The cast drops the fraction: at a density of 2.5 the gap is 7.5, which becomes 7.
        var gap = (int)(LocalServices.Device.Screen.Density * BannerGapPoints);
        // On the Apple store the top of the safe area is added too: 60 from Native, a gap of 9 at
        // density 3 and a safe area starting at 59 give 128.
        var height = Native.GetBannerHeightInPixel(size) + gap + (ApplicationUtil.IsRuntimeAppleStore ? (int)Display.SafeArea.Y : 0);
        Debugger.Verbose($"NativeInterface.GetBannerHeightInPixel : {adSize} => {height}");
        return height;
    }

    static void OnStarted(IReadOnlyDictionary<string, bool> adapters)
    {
        Debugger.Verbose($"finished initialize admob : {string.Join(", ", adapters)}");
        foreach (var (name, isReady) in adapters)
            Debugger.Verbose($"Adapter: {name} {(isReady ? "is initialized." : "not ready.")}");

        App.WantsToQuit += WantsToQuit;
        while (afterInitAction.TryDequeue(out var action))
            Log.Guard(action);
        // The flag goes up only after the queue is empty, so an action that asks for another
        // during the drain has it queued behind the rest and run by the same loop.
        isSDKInitialized = true;
    }

    static bool WantsToQuit()
    {
        Debugger.Verbose("AdMobMediationHelper] WantsToQuit");
        if (AdManager.Instance.BannerInst is { } banner)
            Destroy("Banner", banner.Destroy);
        if (AdManager.Instance.InterstitialInst is { } interstitial)
            Destroy("interstitial", interstitial.Destroy);
        if (AdManager.Instance.VideoInst is { } video)
            Destroy("video", video.Destroy);
        return true;

        static void Destroy(string slot, Action destroy)
        {
            Debugger.Verbose($"AdMobMediationHelper] Destroy {slot}");
            destroy();
        }
    }
}
