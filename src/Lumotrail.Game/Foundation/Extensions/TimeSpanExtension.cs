namespace VexModule.Utility;

/// <summary>Spans of time as a countdown shows them.</summary>
public static class TimeSpanExtension
{
    /// <summary>Whole days when it is longer than one; otherwise hours, minutes and seconds.</summary>
    public static string ToPrettyString(this TimeSpan timeSpan) => timeSpan.TotalDays > 1
        ? $"{timeSpan.Days} days"
        : $"{(int)timeSpan.TotalHours:D2}:{timeSpan.Minutes:D2}:{timeSpan.Seconds:D2}";
}
