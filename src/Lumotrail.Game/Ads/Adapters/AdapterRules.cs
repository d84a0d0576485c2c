using Lumotrail.Services.Ads;
using VexPlatform.AnalyticsBase;
using static Lumotrail.Ads.AdManager;

namespace Orvane.Promotion;

/// <summary>What the three adapters ask for, and report, alike.</summary>
static class AdapterRules
{
    public const string Mediation = "admob";
    public const string Unknown = "unknown";

    /// <summary>The game time between a load that failed and the next try.</summary>
    public const float RetryDelay = 30;

    public static bool KeepsAdsLoaded => AdAllowedStatus == AdAllowedType.ALL;

    public static bool LoadsOnDemand => AdAllowedStatus == AdAllowedType.RESTRICTED;

    /// <summary>A request, which rules out personalised ads where they need a consent that the player has not given.</summary>
    public static AdRequest CreateAdRequest() =>
        new(new Dictionary<string, string> { ["npa"] = Platform.IsEU() && !Platform.IsTargetingAdsAgreed ? "1" : "0" });

    /// <summary>The configured network, or the one that served the ad when the choice was left to the mediation.</summary>
    public static string NetworkOf(AdResponse? response, string networkInConfig = Mediation) =>
        (networkInConfig == Mediation ? response?.Adapter : networkInConfig) is { Length: > 0 } name ? name : Unknown;

    public static void LogImpression(string stage, string zone, string network, AdType type, params object[] more) =>
        AnalyticsHelper.LogEvent("impression", [stage, zone, network, type.ToString(), .. more]);

    public static void LogClick(string type, string network, string zone) => AnalyticsHelper.LogEvent(
        "af_ad_clicked", ANALYTICS_TYPE.APPSFLYER,
        new Dictionary<string, string> { ["ad_type"] = type, ["ad_network"] = network, ["ad_zone"] = zone });
}
