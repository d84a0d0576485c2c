using System.Globalization;

namespace VexModule.Utility;

/// <summary>A countdown to a local time.</summary>
public sealed class Timer(DateTime destTime)
{
    public DateTime DestTime { get; private set; } = destTime;

    public string DestTimeString => DestTime.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.CurrentCulture);

    public bool IsDone => DestTime <= Clock.Now;

    /// <summary>What is left; negative once it is done.</summary>
    public TimeSpan Span => DestTime - Clock.Now;

    public string Display => DisplayByFormat("{0:d2}:{1:d2}:{2:d2}");

    public void Init(DateTime destTime) => DestTime = destTime;

    /// <summary>Formats the hours, minutes and seconds that are left. Whole days are dropped.</summary>
    public string DisplayByFormat(string formatString)
    {
        var left = Span;
        return string.Format(formatString, left.Hours, left.Minutes, left.Seconds);
    }
}
