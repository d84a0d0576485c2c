/*
 * Drives one banner view and keeps a status that tells what may be done with it. Initialize has to
 * create the view before Load can send a request; the view's events then move the status on and
 * call the load callback. Show and Hide work only from a fitting status. Destroy drops the view,
 * the request and the consent subscription together, and Reload chains Destroy, Initialize and
 * Load. A change of consent can load a new ad into the same view.
 */
using Lumotrail.Ads;
using Lumotrail.Services;
using Lumotrail.Services.Ads;
using VexPlatform.Diagnostics;
using static Orvane.Promotion.AdapterRules;

namespace Orvane.Promotion;

/// <summary>The banner slot on the ad network. After a load that failed, only <see cref="Reload"/> tries again.</summary>
public sealed class AdMobBannerImpl(string networkInConfig, bool onBottom, string adMobId, AdSize bannerSize) : Banner
{
    const string NoView = "admob object must not be null";

    /// <summary>
    /// Null before Initialize, after Destroy, and when the banner size has no counterpart on the
    /// network.
    /// </summary>
    IBannerAd? admob;
    AdRequest? lastRequest;
    Status status;
    /// <summary>
    /// Taken from the last load that succeeded, and used when the click is logged.
    /// </summary>
    string networkAdapterName = Unknown;

    /// <summary>
    /// None follows Initialize and Init follows Destroy. A first load that fails stays at Loading,
    /// which is why IsLoadableImpl remains false until Reload.
    /// </summary>
    public enum Status { None, Init, Loading, Loaded, Show, Hide }

    public static void Register() => CreateInstance += (stype, onBottom, key1, size) => new AdMobBannerImpl(stype, onBottom, key1, size);

    public override bool IsVisibleImpl() => admob is not null && status == Status.Show;

    public override bool IsLoadableImpl() => admob is not null && status is Status.None or Status.Init;

    /// <summary>
    /// A hidden banner still counts as loaded, so it can be shown again without a new request. The
    /// "or" belongs to the pattern, so the null check covers all three states.
    /// </summary>
    public override bool IsLoadedImpl() => admob is not null && status is Status.Loaded or Status.Show or Status.Hide;

    public override bool IsHiddenImpl() => admob is not null && status == Status.Hide;

    public override int GetBannerHeightInPixel()
    {
        var height = AdManager.GetBannerHeightInPixel();
        Trace($"GetBannerHeightInPixelImpl :{height}");
        return height;
    }

    public override void Initialize()
    {
        // An existing view is kept, so a second call does not subscribe to the consent event
        // twice.
        admob ??= CreateView();
        status = Status.None;
    }

    /// <summary>
    /// The view is checked inside the body, at the time the body runs, and not when Load is called.
    /// </summary>
    public override void Load(Action<bool>? callback = null) => AdMobMediationHelper.DoWithInitSafety(() =>
    {
        Debugger.Assert(admob is not null);
        if (admob is null)
        {
            Trace("Load : Banner Instance is null");
            return;
        }

        // Without a new callback the earlier one stays, so a Reload still reports to whoever asked
        // for the first load.
        admanagerCallback.OnAdLoad = callback ?? admanagerCallback.OnAdLoad;
        // Set before the request goes out, so that a loaded event raised during the call is not
        // overwritten with Loading.
        status = Status.Loading;
        admob.Load(lastRequest = CreateAdRequest());
        TraceStatus("Load");
    });

    public override void Reload() => AdMobMediationHelper.DoWithInitSafety(() =>
    {
        if (admob is null)
        {
            Trace("Reload() : admob instance is null");
            return;
        }

        // Destroy must come first: it sets the view to null, and Initialize creates a new one only
        // then.
        Destroy();
        Initialize();
        Load();
    });

    public override void Show()
    {
        Debugger.Assert(admob is not null, NoView);
        if (admob is null)
            return;

        Trace("Banner.Show");
        // A call that comes before the ad is loaded changes nothing and is not remembered, because
        // the loaded handler does not show the banner.
        if (IsLoaded)
            (admob.IsShown, status) = (true, Status.Show);
        TraceStatus("Show");
    }

    public override void Hide()
    {
        Debugger.Assert(admob is not null, NoView);
        if (admob is null)
            return;

        Trace("OnHide");
        if (IsVisible)
            (admob.IsShown, status) = (false, Status.Hide);
        TraceStatus("Hide");
    }

    public override void Destroy()
    {
        Trace("Destroy");
        if (admob is null)
            return;

        // Hide needs the view, so it runs before the field is cleared. Without the unsubscribing,
        // the event would keep this object alive and go on calling it.
        Hide();
        Platform.OnChangeConsentAgree -= OnChangeConsentAgree;
        admob.Dispose();
        (admob, lastRequest, status) = (null, null, Status.Init);
    }

    static void Trace(string line) => Debugger.Verbose($"AdMobBannerImpl] {line}");

    static void OnAdFullScreenContentOpened() => Trace("OnAdFullScreenContentOpened");

    void TraceStatus(string operation) => Trace($"{operation}::this.status : {status}");

    /// <summary>
    /// The handlers are attached before the view is returned, and so before any load. A size that
    /// cannot be converted gives null and subscribes to nothing.
    /// </summary>
    IBannerAd? CreateView()
    {
        if (AdSizeUtil.ConvertPromotionAdSizeToGoogleAdSize(bannerSize) is not { } size)
            return null;

        var view = LocalServices.Ads.CreateBanner(adMobId, size, onBottom);
        view.Events = new()
        {
            Loaded = OnBannerAdLoaded,
            Failed = OnBannerAdLoadFailed,
            Opened = OnAdFullScreenContentOpened,
            Closed = OnAdFullScreenContentClosed,
            Paid = value => AdRevenueReport.Send("AdMobBannerImpl] OnAdPaid", value, view.Response, AdType),
        };
        Platform.OnChangeConsentAgree += OnChangeConsentAgree;
        return view;
    }

    /// <summary>
    /// The view refreshes itself with the request of its last load, so a loaded banner is loaded again when the player's
    /// answer on personalised ads changes what a request says.
    /// </summary>
    void OnChangeConsentAgree(Platform.CONSENT type, bool isAgreed)
    {
        if (admob is null || !IsLoaded)
            return;

        var request = CreateAdRequest();
        // Most of what can change in the consent may leave the request as it was, and then no new
        // ad is fetched.
        if (SaysTheSame(request, lastRequest))
            return;

        Trace($"Load again, for the consent to targeted ads : {isAgreed}");
        // The status is left alone, so a shown banner stays at Show while the new ad loads.
        admob.Load(lastRequest = request);
    }

    /// <summary>
    /// The counts are needed as well: one extra against the same one plus another would pass the
    /// All test, but 1 is not 2.
    /// </summary>
    static bool SaysTheSame(AdRequest request, AdRequest? other) =>
        other is not null && request.Extras.Count == other.Extras.Count && request.Extras.All(other.Extras.Contains);

    void OnBannerAdLoaded()
    {
        networkAdapterName = NetworkOf(admob?.Response, networkInConfig);
        // This event also follows a refresh. Going back to Loaded then would make a shown banner
        // count as not visible, and Hide would skip it.
        if (!IsLoaded)
            status = Status.Loaded;
        TraceStatus("OnBannerAdLoaded");
        Trace("Banner.LResult : success");
        Trace($"adapterName : {networkAdapterName}");
        admanagerCallback.OnAdLoad?.Invoke(true);
    }

    /// <summary>
    /// The status is not touched: a first load stays at Loading, and a failed refresh leaves a
    /// shown banner at Show.
    /// </summary>
    void OnBannerAdLoadFailed(string reason)
    {
        Trace($"OnBannerAdLoadFailed Reason : {reason}");
        admanagerCallback.OnAdLoad?.Invoke(false);
    }

    /// <summary>
    /// The impression and the click are both logged here, when the full-screen content closes;
    /// opening it only writes a trace.
    /// </summary>
    void OnAdFullScreenContentClosed()
    {
        Trace("OnAdFullScreenContentClosed");
        LogImpression("success", "banner", networkAdapterName, AdType);
        LogClick("banner", networkAdapterName, "banner");
    }
}
