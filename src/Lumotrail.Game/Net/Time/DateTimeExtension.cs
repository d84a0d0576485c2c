namespace VexModule.TimeUtility;

/// <summary>Milliseconds since 1970, with no regard to time zones.</summary>
public static class DateTimeExtension
{
    public static DateTime ToDateTime(this long timestamp) => DateTime.UnixEpoch + TimeSpan.FromMilliseconds(timestamp);

    public static long ToTimestamp(this DateTime time) => (time - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}
