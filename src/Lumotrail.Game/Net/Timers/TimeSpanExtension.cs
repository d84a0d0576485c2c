using System.Globalization;

namespace VexModule.TimeUtility;

/// <summary>A remaining time as the player reads it.</summary>
public static class TimeSpanExtension
{
    /// <summary>From one day up it counts the days that are begun; below that it reads like a clock.</summary>
    public static string ToRemainTimeText(
        this TimeSpan remainTime, string localizedDayFormat = "{0:D} Days left", string? localizedEndTimeText = "Finished")
    {
        if (remainTime.Days > 0)
            return string.Format(CultureInfo.InvariantCulture, localizedDayFormat, remainTime.Days + 1);
        if (remainTime <= TimeSpan.Zero && !string.IsNullOrWhiteSpace(localizedEndTimeText))
            return localizedEndTimeText;

        return string.Create(CultureInfo.InvariantCulture, $"{remainTime.Hours:00}:{remainTime.Minutes:00}:{remainTime.Seconds:00}");
    }
}
