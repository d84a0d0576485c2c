using Orvane;

namespace Lumotrail.Shell;

/// <summary>Plans the notifications that invite the player back, afresh at every departure.</summary>
public static class CorvelAlarm
{
    /// <summary>The preference that turns the notifications off when it is 0.</summary>
    public const string EnabledKey = "Setting.enableNotice";

    const string Title = "LUMOTRAIL";
    const int FireHour = 20, LastFireMinute = 15;

    static TimeSpan? elapsedFromInstall;

    public static void RegisterAlarm()
    {
        AllUnRegister();
        elapsedFromInstall ??= Clock.UtcNow - Profile.InstallTimeUtc;
        if (Preferences.GetInt(EnabledKey, 1) == 0)
            return;

        foreach (var (key, days, message) in ComeBackPlan.For(elapsedFromInstall.Value.Days))
            Alarm.Register(key, Title, message, GetFireTickAfterDays(days), isSoundEnabled: false, bigText: false, "", "");
    }

    public static void AllUnRegister() => Alarm.AllUnregister();

    /// <summary>A local time in the evening, so many days from now.</summary>
    public static DateTime GetFireTickAfterDays(int days) =>
        Clock.Now.Date + new TimeSpan(days, FireHour, Dice.Next(0, LastFireMinute + 1), seconds: 0);

    public static void Unregister()
    {
        Alarm.Unregister(nameof(CorvelAlarm));
        Preferences.SetString("ALARM_FIRE_DATE", "");
        Preferences.Save();
    }
}
