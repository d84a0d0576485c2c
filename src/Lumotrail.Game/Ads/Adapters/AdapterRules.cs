using Lumotrail.Foundation;
using Lumotrail.Services.Ads;
using VexPlatform.AnalyticsBase;
using VexPlatform.Diagnostics;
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

    /// <summary>
    /// Sorts the network's answer to a load of a full-screen ad, which it names as "Interstitial" or "Rewarded", into the ad
    /// or a failure that it has logged.
    /// </summary>
    public static void SortLoadAnswer(
        string kind, IFullScreenAd? ad, string? error, Action<IFullScreenAd> onLoaded, Action onFailed)
    {
        if (error is null && ad is not null)
        {
            Debugger.Verbose($"{kind} ad loaded with response : {ad.Response}");
            onLoaded(ad);
            return;
        }

        Debugger.Verbose(error is null
            ? $"Unexpected error: {kind} load event fired with null ad and null error."
            : $"{kind} ad failed to load an ad with error : {error}");
        onFailed();
    }

    /// <summary>
    /// The failed-load step of a full-screen slot: its ad goes, the asker hears, and where ads are kept loaded it tries again.
    /// </summary>
    public static void FailLoad(Action destroy, Action<bool>? onLoad, Action reload)
    {
        destroy();
        onLoad?.Invoke(false);
        if (KeepsAdsLoaded)
            TaskManager.DoSecondsAfter(reload, RetryDelay);
    }
}
