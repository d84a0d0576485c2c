/*
 * Gives AdMobMediationHelper the banner's own height, before gap and safe area: the size's pixel
 * height, cut to a whole number, on the Google store, and a logged error with a fixed guess
 * elsewhere.
 */
using Lumotrail.Services.Ads;
using VexPlatform.Core;

namespace Orvane.Promotion;

/// <summary>Asks the device how high a banner is.</summary>
public static class Native
{
    const int GuessedHeight = 60;

    public static int GetBannerHeightInPixel(BannerSize size)
    {
        if (ApplicationUtil.IsRuntimeGoogleStore)
        {
            Log.Info("PromotionAdMob::Native Google");
            return (int)size.Pixels.Y;
        }

        Log.Error(ApplicationUtil.IsRuntimeAppleStore
            ? "PromotionAdMob::Native cannot measure a banner on this store"
            : "PromotionAdMob::Native Unknown Supported Platform");
        return GuessedHeight;
    }
}
