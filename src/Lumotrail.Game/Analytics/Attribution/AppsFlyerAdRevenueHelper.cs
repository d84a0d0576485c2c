namespace Lumotrail.Analytics;

/// <summary>Asks the studio how much a thousand ads of a kind can earn at the most.</summary>
public static class AppsFlyerAdRevenueHelper
{
    /// <summary>False when the service gives no number.</summary>
    public static bool GetECPMCap(string adType, out double ECPM)
    {
        ECPM = 0;
        return false;
    }
}
