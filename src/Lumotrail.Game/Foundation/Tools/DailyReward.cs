using Orvane.Diagnostics;

namespace Orvane;

/// <summary>Counts the days of a daily reward, from 1, in the preference store.</summary>
public static class DailyReward
{
    /// <summary>The day after the last one, when the rewards do not repeat.</summary>
    public const int NoDay = -1;

    const string TimeKey = "OrvaneDailyRewardDateTime";
    const string DayKeyPrefix = "OrvaneDailyReward";

    /// <summary>Whether the next reward is due 24 hours after the last, or on the next date.</summary>
    public enum TIME_TYPE { HOUR_24, DAY_1 }

    public static bool isRepeatDailyReward { get; set; }

    /// <summary>Whether the count waits for a player who misses a day.</summary>
    public static bool isProgressive { get; set; }

    public static TIME_TYPE timeType { get; set; }

    public static int limit { get; set; } = 7;

    static DateTime? LastRewardTime => DateTime.TryParse(Preferences.GetString(TimeKey), out var time) ? time : null;

    static IEnumerable<int> Days => Enumerable.Range(1, limit);

    public static bool IsRewardDay() =>
        LastRewardTime is not { } last || (timeType == TIME_TYPE.HOUR_24 ? last.AddDays(1) < Clock.Now : last.Date != Clock.Now.Date);

    public static int GetRewardDay()
    {
        Debugger.Assert(IsRewardDay(), "DailyReward.GetRewardDay : IsRewardDay false");
        var day = isProgressive ? Days.FirstOrDefault(day => !HasRecivedReward(day), limit + 1) : DayByCalendar();
        if (day <= limit)
            return day;
        if (!isRepeatDailyReward)
            return NoDay;

        ResetRewardDays();
        return 1;
    }

    public static bool HasRecivedReward(int rewardDay) => Preferences.GetInt(DayKeyPrefix + rewardDay) > 0;

    public static void MarkTodayReward()
    {
        if (GetRewardDay() is not NoDay and var day)
            Preferences.SetInt(DayKeyPrefix + day, 1);
        Preferences.SetString(TimeKey, Clock.Now.ToString("yyyy/MM/dd HH:mm:ss"));
        Preferences.Save();
    }

    public static void ResetRewardDays()
    {
        foreach (var day in Days)
        {
            Preferences.SetInt(DayKeyPrefix + day, 0);
            Preferences.Save();
        }
    }

    static int DayByCalendar() =>
        LastRewardTime is { } last ? Math.Max(Days.LastOrDefault(HasRecivedReward, NoDay) + (Clock.Now - last).Days, 1) : 1;
}
