/*
 * Turns one paid-impression notice into an attribution report, an analytics event and new player
 * totals. Send converts the amount once and passes the same figure to all three, in that order.
 * Any cap is applied inside SendAdRevenueEvent to its own copy, so the parameters and the totals
 * keep the uncapped amount.
 */
using System.Globalization;
using Lumotrail.Ads;
using Lumotrail.Services.Ads;
using VexPlatform.AnalyticsBase;
using VexPlatform.Diagnostics;

namespace Orvane.Promotion;

/// <summary>Reports what an ad has paid, and adds it to the player's totals.</summary>
public static class AdRevenueReport
{
    const float Micro = 0.000001f;

    public static void Send(string source, AdValue value, AdResponse? response, AdManager.AdType adType)
    {
        var network = AdapterRules.NetworkOf(response);
        Debugger.Verbose($"{source} received with ad value (in micros): {value.Micros}, precision: {value.Precision}, "
            + $"currency: {value.Currency} from ad network adapter {network}");

        // Micros are millionths of a currency unit: 2500 becomes 0.0025.
        var revenue = value.Micros * Micro;
        // One dictionary serves both reports. A missing or empty response id becomes Unknown, and
        // the invariant culture keeps a decimal point whatever the player's locale.
        var parameters = new Dictionary<string, string>
        {
            ["ad_status"] = "ilrd",
            ["ad_unit_network_name"] = network,
            ["ad_unit_precision"] = value.Precision.ToString(),
            ["mediation"] = AdapterRules.Mediation,
            ["ad_unit_format"] = adType.ToString(),
            ["ad_imp_id"] = response?.Id is { Length: > 0 } id ? id : AdapterRules.Unknown,
            ["af_revenue"] = "0",
            ["imp_level_revenue"] = revenue.ToString(CultureInfo.InvariantCulture),
            ["af_currency"] = value.Currency,
        };
        AdMobMediationHelper.SendAdRevenueEvent(value.Precision, adType, revenue, network, value.Currency, parameters);
        AnalyticsHelper.LogEvent("impression", ANALYTICS_TYPE.APPSFLYER, parameters);
        AddToTotals(revenue, adType);
    }

    static void AddToTotals(float revenue, AdManager.AdType adType)
    {
        // The compound assignment yields the new total, so the value published is the value just
        // stored.
        Publish("iaa_revenue", Platform.IAARevenue += revenue);
        Publish("ltv", Platform.LTV += revenue);
        // Only rewarded videos go on to the reward count and reward revenue.
        if (adType != AdManager.AdType.VIDEO)
            return;

        Publish("iaa_reward_imp", ++Platform.IAARewardImp);
        Publish("iaa_reward_revenue", Platform.IAARewardRevenue += revenue);
    }

    static void Publish(string property, IFormattable total) =>
        AnalyticsHelper.SetUserProperty(property, total.ToString(format: null, CultureInfo.InvariantCulture));
}
