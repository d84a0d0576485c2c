using Lumotrail.Services;
using Lumotrail.Services.Attribution;

namespace Lumotrail.Analytics;

/// <summary>Starts the ad-revenue connector together with the attribution client.</summary>
public static class AppsFlyerAdRevenueInitializer
{
    public static void BeforeSceneLoad() => AppsFlyerManager.OnAfterInitialize += Init;

    static void Init() => LocalServices.Attribution.StartAdRevenue(AdRevenueType.Generic);
}
