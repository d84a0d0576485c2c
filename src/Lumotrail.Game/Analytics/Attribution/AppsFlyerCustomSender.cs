namespace Lumotrail.Analytics;

/// <summary>Reports the impressions and clicks of the studio's other games to the attribution service.</summary>
public static class AppsFlyerCustomSender
{
    public static void SendCPImpressionEvent(Dictionary<string, string> ps) => AddFixedValues(ps);

    public static void SendCPClickEvent(Dictionary<string, string> ps) => AddFixedValues(ps);

    static void AddFixedValues(Dictionary<string, string> ps) =>
        (ps["pid"], ps["af_cost_model"], ps["af_cost_currency"]) = ("orvane", "CPI", "USD");
}
