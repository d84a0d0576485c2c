using Orvane;
using VexPlatform.Core;

namespace VexPlatform.AnalyticsBase;

/// <summary>A period that begins anew at the midnight before each time that it is found to have passed.</summary>
public sealed class PeriodicCondition(string key, TimeSpan period)
{
    readonly string fromKey = $"{key}_From";

    public event Action? OnTimeCallback;

    public static DateTime InstallDate => Profile.InstallTime.Date;

    public TimeSpan Period => period;

    public DateTime From
    {
        get => PrefsUtil.GetDateTime(fromKey, InstallDate);
        set
        {
            PrefsUtil.SetDateTime(fromKey, value);
            Preferences.Save();
        }
    }

    public bool IsOnTime => Clock.Now - From > Period;

    public void Check()
    {
        if (!IsOnTime)
            return;

        OnTimeCallback?.Invoke();
        Reset();
    }

    public void Reset() => From = Clock.Now.Date;
}
