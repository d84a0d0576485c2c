/*
 * Maps the configured banner size to the network's type, filling in a default per store when none
 * is configured.
 */
using Lumotrail.Services.Ads;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Orvane.Promotion;

/// <summary>Turns the configuration's banner size into the ad network's.</summary>
public static class AdSizeUtil
{
    public static AdSize GetDefaultAdSize() => ApplicationUtil.IsRuntimeAppleStore ? AdSize.SmartBanner : AdSize.AdaptiveBanner;

    public static BannerSize? ConvertPromotionAdSizeToGoogleAdSize(AdSize adSize)
    {
        // None is replaced before the mapping, and both store defaults then end in
        // AcrossTheScreen. An unmapped size gives null, which AdMobMediationHelper turns into a
        // height of 0.
        BannerSize? size = (adSize == AdSize.None ? GetDefaultAdSize() : adSize) switch
        {
            AdSize.Banner => BannerSize.Standard,
            AdSize.MediumRectangle => BannerSize.Rectangle,
            AdSize.IABBanner => BannerSize.Wide,
            AdSize.Leaderboard => BannerSize.Widest,
            AdSize.SmartBanner or AdSize.AdaptiveBanner => BannerSize.AcrossTheScreen,
            _ => null,
        };
        Debugger.Assert(size is not null, $"AdMobMediationHelper::GetBannerHeightInPixel _ Not support AdSize : {adSize}");
        return size;
    }
}
