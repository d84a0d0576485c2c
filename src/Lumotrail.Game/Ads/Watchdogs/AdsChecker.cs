namespace VexPlatform.Promotion;

/// <summary>Asks the player about a full-screen ad that has outlasted its limit.</summary>
public static class AdsChecker
{
    /// <summary>Watches the next ad.</summary>
    public static void Ready() => AdsCheckerAndroid.Ready();

    /// <summary>The callback hears once whether the player answered "Ok".</summary>
    public static void SetAlertCallback(Action<bool> callback) => AdsCheckerAndroid.SetAlertCallback(callback);

    /// <summary>In milliseconds.</summary>
    public static void SetDurationLimit(long duration) => AdsCheckerAndroid.SetDurationLimit(duration);

    public static void SetDescription(string desc) => AdsCheckerAndroid.SetDescription(desc);
}
