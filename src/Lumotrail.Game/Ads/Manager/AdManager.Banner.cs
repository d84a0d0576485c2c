/*
 * Shows, hides and reloads the banner, and paints a dark strip behind it. RunBannerAds initializes
 * and loads the banner and shows it from the load callback; the public methods act on BannerInst
 * later and tolerate there being none. CreateBannerBG measures the strip once, so the mediation
 * helper and Config must be set before it runs. OnGUI paints that strip while the manager runs and
 * the banner is visible.
 */
using Orvane.Promotion;
using VexPlatform.Base;
using VexPlatform.Diagnostics;

namespace Lumotrail.Ads;

public sealed partial class AdManager : IOnGUIListener
{
    static readonly Color BackdropColor = Color.Black.WithAlpha(0.7f);
    static Rect backdrop;

    public static int GetBannerHeightInPixel()
    {
        Debugger.Assert(mediationHelper is not null, "AdManager.GetBannerHeightInPixel mediationHelper is null");
        // Without a helper or a Config the height is 0, which also leaves the backdrop with no
        // height.
        return mediationHelper is null || Config is null ? 0 : mediationHelper.GetBannerHeightInPixel(Config.bannerSize);
    }

    public void ShowBanner()
    {
        const string NoBanner = "AdManager.ShowBanner : Banner Instance is null";
        Debugger.Verbose("AdManager.ShowBanner");
        Debugger.Assert(BannerInst is not null, NoBanner);
        // A call made before the load has ended shows nothing itself; the callback in RunBannerAds
        // shows the banner later unless it is hidden.
        if (BannerInst is { IsLoaded: true })
            BannerInst.Show();
        else
            Debugger.Verbose(BannerInst is null ? NoBanner : "AdManager.ShowBanner : The banner hasn't loaded yet!");
    }

    public void HideBanner()
    {
        Debugger.Verbose("AdManager.HideBanner");
        if (BannerInst is null)
            Debugger.Verbose("AdManager.HideBanner : Banner Instance is null");
        else
            BannerInst.Hide();
    }

    public void BannerReload()
    {
        if (Running)
            BannerInst?.Reload();
        else
            Debugger.Verbose("AdManager.BannerReload Running is false");
    }

    public void OnGUI()
    {
        if (Running && BannerInst is { IsVisible: true })
            ApplicationEventHelper.Painter.Fill(backdrop, BackdropColor);
    }

    static void CreateBannerBG() => backdrop = new(0, 0, Display.Width, GetBannerHeightInPixel());

    static void RunBannerAds(Banner banner)
    {
        Debugger.Verbose("AdManager.RunBannerAds");
        banner.Initialize();
        if (!banner.IsLoadable)
            return;

        banner.Load(success =>
        {
            Debugger.Verbose($"BannerInst.Load::Callback from AdManager.RunBannerAds::success:{success},"
                + $"BannerInst.IsLoaded:{banner.IsLoaded}, BannerInst.IsHidden:{banner.IsHidden}");
            // A banner that reports itself hidden by the time the load succeeds is left hidden.
            if (success && banner is { IsLoaded: true, IsHidden: false })
                banner.Show();
        });
    }

    void DestroyBanner()
    {
        // An exception from Destroy is caught and reported here instead of passing to Stop, which
        // clears Running only after this call.
        try
        {
            BannerInst?.Destroy();
        }
        catch (Exception failure)
        {
            Debugger.Assert(false, $"AdManager.Stop BannerDestory failed msg:{failure.Message}, stack:{failure.StackTrace}");
        }
    }
}
