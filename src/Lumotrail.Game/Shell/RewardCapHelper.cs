using System.Globalization;

namespace Lumotrail.Shell;

/// <summary>Counts the day's rewarded videos against a cap from the remote configuration.</summary>
public static class RewardCapHelper
{
    /// <summary>The cap's key in the remote configuration.</summary>
    public const string RemoteKey = "reward_cap";

    const string CapKey = RemoteConfigMirror.KeyPrefix + RemoteKey;
    const string CountKey = "FIRB_REWARD_AD_COUNT";
    const string DateKey = "LATEST_DATE";
    const int NoCap = -1;

    public static void CountAdView() => Preferences.SetInt(CountKey, Preferences.GetInt(CountKey) + 1);

    public static bool CanShowAdMore()
    {
        var (count, cap) = (Preferences.GetInt(CountKey), Preferences.GetInt(CapKey, NoCap));
        Log.Info($"Reward Cap : {cap}");
        Log.Info($"Reward Count : {count}");
        return cap < 0 || count < cap;
    }

    /// <summary>Begins a new count if the local date is not that of the last one.</summary>
    public static void ResetADCount()
    {
        var today = Clock.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        if (Preferences.GetString(DateKey) == today)
            return;

        Preferences.SetString(DateKey, today);
        Preferences.SetInt(CountKey, 0);
    }
}
