/*
 * Loads and holds the interstitial and tracks its state. The status goes from None or Init through
 * Loading and Loaded to Show, and Destroy takes it back to Init. The answer to a load reaches
 * OnAdLoaded, which ties the ad's events to the show handlers, or OnAdFailedToLoad, which may plan
 * another try. A loaded ad is shown at once if a show is waiting in the window, and is otherwise
 * kept.
 */
using Lumotrail.Services;
using Lumotrail.Services.Ads;
using VexPlatform.Diagnostics;
using static Orvane.Promotion.AdapterRules;

namespace Orvane.Promotion;

/// <summary>The interstitial slot on the ad network. It holds one ad at the most.</summary>
public sealed partial class AdMobInterstitialImpl(string interstitialKey) : Interstitial
{
    IFullScreenAd? admob;
    Status status;
    string networkAdapterName = Unknown;

    public static void Register() => CreateInstance += (_, key1, _) => new AdMobInterstitialImpl(key1);

    public override bool IsLoadedImpl(string zone) => status == Status.Loaded;

    public override bool IsLoadableImpl() => status is Status.None or Status.Init;

    public override string GetNetworkAdapterName() => networkAdapterName;

    public override void Initialize() => Trace("OnInit()");

    /// <summary>Replaces the ad that is held, if any.</summary>
    public override void Load(Action<bool>? onLoaded = null) => AdMobMediationHelper.DoWithInitSafety(() =>
    {
        if (admob is not null)
            Destroy();
        // Destroy has just set the status to Init if an ad was held. With a request in flight the
        // status is Loading, so no second one is sent.
        if (!IsLoadable)
        {
            Log.Warning($"AdMobInterstitialImpl] Load(). Not loadable status : {status}");
            return;
        }

        // A call without a listener keeps the earlier one, so reloads from Discard and from a
        // retry still report to it.
        admanagerCallback.OnAdLoad = onLoaded ?? admanagerCallback.OnAdLoad;
        status = Status.Loading;
        LocalServices.Ads.Load(AdFormat.Interstitial, interstitialKey, CreateAdRequest(), OnLoadAnswered);
    });

    public override void Destroy()
    {
        // The status is reset even when no ad is held. After a failed load that takes it from
        // Loading to Init, without which the retry would be refused.
        admob?.Dispose();
        (admob, status) = (null, Status.Init);
    }

    static void Trace(string line) => Debugger.Verbose($"AdMobInterstitialImpl] {line}");

    void OnLoadAnswered(IFullScreenAd? ad, string? error) => SortLoadAnswer("Interstitial", ad, error, OnAdLoaded, () =>
    {
        Trace("OnAdFailedToLoad Interstitial.LResult : ");
        OnAdFailedToLoad();
    });

    void OnAdLoaded(IFullScreenAd ad)
    {
        Trace("OnAdLoaded");
        ad.Events = new()
        {
            Opened = OnAdFullScreenContentOpened,
            Closed = OnAdFullScreenContentClosed,
            Failed = OnAdFullScreenContentFailed,
            Seen = OnAdImpressionRecorded,
            Paid = value => AdRevenueReport.Send("AdMobInterstitialImpl] OnAdPaidEvent", value, ad.Response, AdType),
        };
        (admob, status, didClicked, networkAdapterName) = (ad, Status.Loaded, false, NetworkOf(ad.Response));
        admanagerCallback.OnAdLoad?.Invoke(true);
        Trace("Interstitial.LResult : success");
        Trace($"adapterName : {networkAdapterName}");
        if (!window.Admit())
            return;

        Debugger.Verbose("AdMobInterstitialImpl.OnAdLoaded [RestrictedAds] Interstitial.Show");
        ShowAdMobInterstitial(ad, window.currentZone);
    }

    void OnAdFailedToLoad()
    {
        Trace("OnAdFailedToLoad");
        FailLoad(Destroy, admanagerCallback.OnAdLoad, () => Load());
    }

    /// <summary>Throws away an ad that is spent or has expired.</summary>
    void Discard()
    {
        // The null check matters during a load: Destroy would turn Loading into Init, and a second
        // request would go out beside the first.
        if (admob is not null)
            Destroy();
        if (KeepsAdsLoaded && IsLoadable)
            Load();
    }
}
