using Lumotrail.Services;
using Lumotrail.Services.Ads;
using VexPlatform.Diagnostics;
using static Orvane.Promotion.AdapterRules;

namespace Orvane.Promotion;

/// <summary>The rewarded-video slot on the ad network. It holds one ad at the most.</summary>
public sealed partial class AdMobVideoImpl(string networkInConfig, string videoKey) : Video
{
    IFullScreenAd? admob;
    Status status;
    string networkAdapterName = Unknown;

    // The status stays Init during a load. A second ad would take the place of one that is on the screen by then.
    bool isLoading;

    public static void Register() => CreateInstance += (stype, key1, _) => new AdMobVideoImpl(stype, key1);

    /// <summary>Whether an ad is held that can still be shown. An expired one goes, and where ads are kept loaded another loads.</summary>
    public override bool IsLoadedImpl()
    {
        if (status == Status.Loaded && admob is not { CanShow: true })
        {
            Trace("IsLoaded() : the ad has expired");
            Discard();
        }

        return status == Status.Loaded;
    }

    public override bool IsLoadableImpl() => status is Status.None or Status.Init;

    public override bool IsAvailableImpl() => admob is { CanShow: true };

    public override string GetNetworkAdapterName() => networkAdapterName;

    public override void Initialize() => status = Status.Init;

    public override void Load(Action<bool>? onLoaded = null) => AdMobMediationHelper.DoWithInitSafety(() =>
    {
        Trace("Load()");
        if (!IsLoadable)
        {
            onLoaded?.Invoke(false);
            return;
        }

        admanagerCallback.OnAdLoad = onLoaded ?? admanagerCallback.OnAdLoad;
        if (isLoading)
            return;

        Initialize();
        isLoading = true;
        LocalServices.Ads.Load(AdFormat.Video, videoKey, CreateAdRequest(), OnLoadAnswered);
    });

    public override void Destroy()
    {
        if (admob is null)
            Trace("Destroy() : admob instance is null");
        admob?.Dispose();
        admob = null;
    }

    static void Trace(string line) => Debugger.Verbose($"AdMobVideoImpl] {line}");

    void OnLoadAnswered(IFullScreenAd? ad, string? error)
    {
        isLoading = false;
        SortLoadAnswer("Rewarded", ad, error, OnAdLoaded, () =>
        {
            Trace("OnAdFailedToLoad Reason : ");
            OnAdFailedToLoad();
        });
    }

    void OnAdLoaded(IFullScreenAd ad)
    {
        Trace("OnAdLoaded");
        ad.Events = new()
        {
            Opened = OnAdFullScreenContentOpened,
            Closed = OnAdFullScreenContentClosed,
            Failed = OnAdFullScreenContentFailed,
            Seen = OnAdImpressionRecorded,
            Paid = value => AdRevenueReport.Send("AdMobVideoImpl] OnAdPaid", value, ad.Response, AdType),
        };
        (admob, status, networkAdapterName) = (ad, Status.Loaded, NetworkOf(ad.Response, networkInConfig));
        admanagerCallback.OnAdLoad?.Invoke(true);
        Trace($"adapterName : {networkAdapterName}");
        if (!window.Admit())
            return;

        Debugger.Verbose("AdMobVideoImpl.OnAdLoaded [RestrictedAds] Video.Show");
        ShowAdMobVideo(ad, window.currentZone);
    }

    void OnAdFailedToLoad()
    {
        Trace("OnAdFailedToLoad");
        FailLoad(Destroy, admanagerCallback.OnAdLoad, () => Load());
    }

    /// <summary>Throws away an ad that is spent or has expired.</summary>
    void Discard()
    {
        Initialize();
        Destroy();
        if (KeepsAdsLoaded)
            Load();
    }
}
