/*
 * Sets up the kinds of ad and starts or stops them. Initialize makes this object the Instance,
 * reads Config, chooses the ad policy, creates a slot for each ordered kind and begins loading the
 * video; Run then picks kinds by their bits and starts the banner and the interstitials.
 * SetMediationHelper has to come before Initialize, or the helper's start is passed over. Stop
 * undoes the running state, and is also called when Profile raises OnSetEduUserCode. Config,
 * AdAllowedStatus and the helper are static, while the slots and use flags belong to the instance.
 */
using Lumotrail.Services;
using Orvane;
using Orvane.Promotion;
using VexModule.Wirret;
using VexPlatform.Base;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Lumotrail.Ads;

/// <summary>Decides when a banner, an interstitial or a rewarded video may show, and shows it, whatever the ad network.</summary>
[SendInterface(typeof(IModuleContext))]
public sealed partial class AdManager : IModuleContext
{
    /// <summary>How long a show may spend loading its ad under <see cref="AdAllowedType.RESTRICTED"/>.</summary>
    public const float RestrictedAdShowingSec = 3;

    const int MegabytesToPreload = 2048;

    static IMediationHelper? mediationHelper;
    static MediationInitTiming mediationInitTiming;

    /// <summary>
    /// Set by CreateAdsInstance for the kinds that have a slot, then replaced by ChooseKinds when
    /// Run is given less than All.
    /// </summary>
    bool useVideo, useInterstitial, useBanner;

    public enum AdType { NONE, INTERSTITIAL, BANNER, VIDEO }

    /// <summary>No ads at all; each loaded only when it is to show; or every kind kept loaded.</summary>
    public enum AdAllowedType { PROHIBITED, RESTRICTED, ALL }

    /// <summary>The one manager. Before the platform has started it, it has nothing to show.</summary>
    public static AdManager Instance { get => field ??= new(); private set; }

    public static Configuration? Config { get; private set; }

    public static AdAllowedType AdAllowedStatus { get; private set; } = AdAllowedType.ALL;

    /// <summary>
    /// Governs the banner and the interstitials. IsPossibleToShowVideo does not look at it, so a
    /// video can show before Run and after Stop.
    /// </summary>
    public bool Running { get; private set; }

    public Video? VideoInst { get; private set; }

    public Banner? BannerInst { get; private set; }

    public Interstitial? InterstitialInst { get; private set; }

    /// <summary>
    /// True as soon as an interstitial or video slot exists, whether or not an ad has been shown.
    /// </summary>
    public bool HasDisplayedFullScreen => InterstitialInst is not null || VideoInst is not null;

    public static void SetMediationHelper(IMediationHelper? helper, MediationInitTiming timing)
    {
        Debugger.Assert(helper is not null, "adManager.SetMediationHelper helper is null");
        Debugger.Assert(mediationHelper is null, "Mediation Helper is already setted. Check Multi Mediation is included");
        (mediationHelper, mediationInitTiming) = (helper, timing);
    }

    /// <summary>
    /// The work up to the first await runs within this call, so with a Config and a permitted
    /// status the slots exist when it returns. A helper timed for NextFrame starts a frame later.
    /// </summary>
    public void Initialize() => InitializeAsync().Forget();

    /// <summary>Starts the kinds of ad whose <see cref="AdManagerMode"/> bits are set.</summary>
    public void Run(int m)
    {
        Debugger.Verbose("AdManager.Run");
        Debugger.Assert(m is > 0 and <= AdManagerMode.All, $"AdManager.Run {m} is not AdType");
        if (!MayRun())
            return;

        Running = true;
        Debugger.Assert(Config is not null, "AdManager.Run configuration is null");
        ChooseKinds(m);
        // The video slot was created, and perhaps loaded, before the mode was known, so a mode
        // without video has to destroy it here.
        if (!useVideo)
            VideoInst?.Destroy();
        if (useBanner && BannerInst is { } banner)
            RunBannerAds(banner);
        // Interstitials are loaded ahead under ALL only; under RESTRICTED that is left until one
        // is to show.
        if (useInterstitial && AdAllowedStatus == AdAllowedType.ALL && InterstitialInst is { } interstitial)
            RunInterstitialAds(interstitial);
    }

    /// <summary>Ends the banner and the interstitials. Rewarded videos stay on offer.</summary>
    public void Stop()
    {
        Debugger.Verbose("AdManager.Stop");
        if (!Running)
        {
            Debugger.Warning("AdManager.Stop AdManager is not running..");
            return;
        }

        if (useBanner)
            DestroyBanner();
        // This is what ends the interstitials, whose check requires Running. Their slot is kept,
        // so a later Run can load it again.
        Running = false;
    }

    public void SetAdsMuted(bool muted)
    {
        Debugger.Assert(mediationHelper is not null, "AdManager.SetAdsMuted mediationHelper is null");
        mediationHelper?.SetAdsMuted(muted);
    }

    static void ChoosePolicy(Configuration config)
    {
        // Other platforms keep the initial ALL.
        if (!ApplicationUtil.IsAndroid)
            return;

        var memory = LocalServices.Device.MemoryMegabytes;
        // With a mediation other than "max", 1500 MB gives RESTRICTED and 2048 MB gives ALL; with
        // "max" the memory does not matter.
        AdAllowedStatus = config.mediation == "max" || memory >= MegabytesToPreload ? AdAllowedType.ALL : AdAllowedType.RESTRICTED;
        Debugger.Verbose($"Called AdManager.Initialize() Set AdAllowedType to {AdAllowedStatus}(systemMemorySize={memory})");
    }

    static void StartMediationAt(MediationInitTiming timing)
    {
        // InitializeAsync calls this for Immediate and later for NextFrame, and only the call that
        // matches the timing given with the helper starts it.
        if (timing != mediationInitTiming)
            return;

        Debugger.Verbose("vexplatform.promotion-base :: AdManager MediationHelper Initialize");
        mediationHelper?.Initialize();
    }

    static void RunInterstitialAds(Interstitial interstitial)
    {
        Debugger.Verbose("AdManager.RunInterstitialAds");
        if (interstitial.IsLoadable)
            interstitial.Load();
    }

    async Task InitializeAsync()
    {
        Debugger.Verbose("AdManager.Initialize begins");
        // Takes the place of a manager that the Instance getter may have made on demand earlier.
        Instance = this;
        // Subscribed ahead of the early returns, so a resume is heard even when set-up stops
        // there; the checks before a show then refuse it.
        Platform.OnEnterFromApplicationPause += OnEnterFromApplicationPauseEvent;
        Config = Configuration.GetConfig();
        Debugger.Assert(Config is not null, "AdManager.Initialize configuration is null");
        if (Config is null)
            return;

        ChoosePolicy(Config);
        if (AdAllowedStatus == AdAllowedType.PROHIBITED)
            return;

        Profile.OnSetEduUserCode += Stop;
        StartMediationAt(MediationInitTiming.Immediate);
        CreateAdsInstance(Config);
        CreateBannerBG();
        // The video is loaded here and does not wait for Run, as videos are on offer without it.
        if (useVideo && AdAllowedStatus == AdAllowedType.ALL)
            RunVideoAds();
        ApplicationEventHelper.AddGuiListener(this);

        await Frames.Next();
        StartMediationAt(MediationInitTiming.NextFrame);
        Debugger.Verbose("AdManager.Initialize ends");
    }

    void CreateAdsInstance(Configuration config)
    {
        // Entries without a slot are passed over. If two have the same kind, the later one's slot
        // replaces the earlier one's.
        foreach (var order in config.order.Where(order => order.HasSlot))
        {
            switch (order.adType)
            {
                case AdType.INTERSTITIAL:
                    useInterstitial = true;
                    InterstitialInst = Interstitial.Create(order.adNetwork, order.primaryKey, order.placementID);
                    break;
                case AdType.VIDEO:
                    useVideo = true;
                    VideoInst = Video.Create(order.adNetwork, order.primaryKey, order.placementID);
                    break;
                case AdType.BANNER:
                    useBanner = true;
                    BannerInst = Banner.Create(order.adNetwork, order.primaryKey, config.bannerSize, bannerOnBottom: true);
                    break;
                default:
                    Debugger.Assert(false, $"AdManager.CreateAdsInstance {order.adType} is not supported");
                    break;
            }
        }
    }

    void RunVideoAds()
    {
        Debugger.Verbose("AdManager.RunVideoAds");
        Debugger.Assert(VideoInst is not null, "AdManager.RunVideoAds VideoInst is null");
        if (VideoInst is { IsLoadable: true })
            VideoInst.Load();
    }

    bool MayRun()
    {
        if (AdAllowedStatus == AdAllowedType.PROHIBITED)
            return false;
        if (Profile.IsEduUser)
            return No("AdManager.Run - Stop because user is EduUser.");
        if (Profile.IsBigMouth)
            return No("AdManager.Run - Stop because user is BigMouth.");

        // A running manager has to be stopped before it can run in another mode.
        Debugger.Assert(!Running, "AdManager.Run Already Running!");
        return !Running || No("AdManager.Run Already Running!!");
    }

    void ChooseKinds(int mode)
    {
        Debugger.Verbose($"AdManager.Run - Mode : {mode} Ads Type");
        // Mode 17 is 16 + 1, so it turns interstitials and the banner on and video off. All leaves
        // the flags as they are, so a kind that never got a slot stays off.
        if (mode != AdManagerMode.All)
            (useVideo, useInterstitial, useBanner) = (Has(AdManagerMode.Video), Has(AdManagerMode.Interstitial), Has(AdManagerMode.Banner));
        Debugger.Verbose($"AdManager.Run use Video : {useVideo}, Interstiial : {useInterstitial}, Banner : {useBanner}");

        bool Has(int kind) => (mode & kind) != 0;
    }
}
