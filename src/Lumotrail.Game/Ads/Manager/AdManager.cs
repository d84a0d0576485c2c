using Lumotrail.Foundation;
using Orvane;
using Orvane.Promotion;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

/// <summary>Decides when a banner, an interstitial or a rewarded video may show, and shows it.</summary>
public sealed partial class AdManager : IModuleContext
{
    public enum AdType { NONE, INTERSTITIAL, BANNER, VIDEO }

    /// <summary>The one manager. Before the platform has started it, it has nothing to show.</summary>
    public static AdManager Instance { get => field ??= new(); private set; }

    public bool Running { get; private set; }

    /// <summary>The real time before which no interstitial shows.</summary>
    public double TimeOfEndSkip { get; private set; }

    /// <summary>Whether the next interstitial that is due is to be left out.</summary>
    public bool SkipsInterstitialOnce { get; private set; }

    public static int GetBannerHeightInPixel()
    {
        Debugger.Assert(false, "AdManager.GetBannerHeightInPixel mediationHelper is null");
        return 0;
    }

    public void Initialize() => Instance = this;

    /// <summary>Starts the kinds of ad whose <see cref="AdManagerMode"/> bits are set.</summary>
    public void Run(int m)
    {
        Debugger.Verbose("AdManager.Run");
        Debugger.Assert(m is > 0 and <= AdManagerMode.All, $"AdManager.Run {m} is not AdType");
        Running |= !Profile.IsEduUser && !Profile.IsBigMouth;
    }

    public void SkipInterstitial(float seconds)
    {
        TimeOfEndSkip = Clock.RealTime + seconds;
        Debugger.Verbose($"AdManager.SkipInterstitialForSeconds : {seconds}");
    }

    public void SkipInterstitialOnce() => SkipsInterstitialOnce = true;

    public void ShowBanner() => Debugger.Verbose("AdManager.ShowBanner : Banner Instance is null");

    public void HideBanner() => Debugger.Verbose("AdManager.HideBanner : Banner Instance is null");

    public bool IsPossibleToShowVideo() => false;

    public bool IsPossibleToShowInterstitial(string zone, bool isEnter) => false;

    public void ShowVideo(string zone, Action<Video.Result> onClose) => CallbackNextFrame(onClose, Video.Result.NOT_POSSIBLE_TO_SHOW);

    public void ShowInterstitial(string zone, bool isEnter, Action<Interstitial.Result>? onClose = null) =>
        CallbackNextFrame(onClose, Interstitial.Result.NOT_POSSIBLE_TO_SHOW);

    static void CallbackNextFrame<T>(Action<T>? callback, T param)
    {
        if (callback is not null)
            TaskManager.DoNextFrame(() => callback(param));
    }
}
