namespace Orvane;

/// <summary>Times as a person would say them.</summary>
public static class DateTimeHelper
{
    public const int SECOND = 1;
    public const int MINUTE = 60 * SECOND;
    public const int HOUR = 60 * MINUTE;
    public const int DAY = 24 * HOUR;
    public const int MONTH = DaysInMonth * DAY;

    const int DaysInWeek = 7;
    const int DaysInMonth = 30;
    const int DaysInYear = 365;
    const int Year = DaysInYear * DAY;

    /// <summary>A phrase such as "3 Hours Ago" or "Tomorrow" for a universal time.</summary>
    public static string GetFriendlyRelativeTime(DateTime dateTime)
    {
        var age = Clock.UtcNow - dateTime;
        var (span, isPast) = (age.Duration(), age >= TimeSpan.Zero);
        return span.TotalSeconds switch
        {
            0 => "Right Now!",
            < MINUTE when span.Seconds == 1 => isPast ? "One Second Ago" : "in one second",
            < MINUTE => isPast ? $"{span.Seconds} Seconds Ago" : $"in {span.Seconds} seconds",
            < 2 * MINUTE => Phrase("A Minute"),
            < 45 * MINUTE => Phrase($"{span.Minutes} Minutes"),
            < 90 * MINUTE => Phrase("An Hour"),
            < DAY => Phrase($"{span.Hours} Hours"),
            < 2 * DAY => isPast ? "Yesterday" : "Tomorrow",
            < MONTH => Phrase($"{span.Days} Days"),
            < 2 * MONTH => Phrase("One Month"),
            < 12 * MONTH => Phrase($"{span.Days / DaysInMonth} Months"),
            < 2 * Year => Phrase("One Year"),
            _ => Phrase($"{span.Days / DaysInYear} Years"),
        };

        string Phrase(string amount) => isPast ? $"{amount} Ago" : $"In {amount}";
    }

    /// <summary>The age of a local time, in short.</summary>
    public static string ToRelativeDate(this DateTime input) => (Clock.Now - input).ToRelativeDate();

    /// <summary>An age such as "5 Min"; a negative one is "5 Min from Now".</summary>
    public static string ToRelativeDate(this TimeSpan oSpan)
    {
        var span = oSpan.Duration();
        var amount = span.TotalSeconds switch
        {
            < 45 * SECOND => "Seconds",
            < 90 * SECOND => "1 Min",
            < 45 * MINUTE => $"{Math.Round(span.TotalMinutes)} Min",
            < 90 * MINUTE => "1 Hr",
            < DAY => $"{Math.Round(span.TotalHours)} Hrs",
            < 2 * DAY => "1 Day",
            < MONTH => $"{span.Days} Days",
            < 2 * MONTH => "a Month",
            < Year => $"{span.Days / DaysInMonth} Months",
            < 2 * Year => "a Year",
            _ => $"{span.Days / DaysInYear} Years",
        };
        return oSpan < TimeSpan.Zero ? $"{amount} from Now" : amount;
    }

    public static DateTime StartOfWeek(this DateTime dt, DayOfWeek startOfWeek) =>
        dt.Date.AddDays(-((dt.DayOfWeek - startOfWeek + DaysInWeek) % DaysInWeek));
}
