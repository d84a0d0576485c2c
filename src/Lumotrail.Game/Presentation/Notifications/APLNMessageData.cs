namespace Vivav;

/// <summary>A kind of notification: the prefix of its keys, its local time of day, and the texts that take turns.</summary>
public sealed record APLNMessageData(string Key, int Hour, int Minute, string Title, string[] Descriptions)
{
    /// <summary>Its time today, or tomorrow when that has passed.</summary>
    public DateTime NextTime(DateTime now)
    {
        var today = now.Date.AddHours(Hour).AddMinutes(Minute);
        return now > today ? today.AddDays(1) : today;
    }
}
