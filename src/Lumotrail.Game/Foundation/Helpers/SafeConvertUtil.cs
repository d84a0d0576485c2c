using System.Globalization;
using VexPlatform.Diagnostics;

namespace VexPlatform.Core;

/// <summary>Dates as text that reads the same under every culture and calendar.</summary>
public static class SafeConvertUtil
{
    public const string DATETIME_FORMAT = "yyyy-MM-dd HH:mm:ss";

    public static string DateTimeToString(DateTime dateTime, string format = DATETIME_FORMAT) =>
        dateTime.ToString(format, CultureInfo.InvariantCulture);

    public static DateTime StringToDateTime(string dateTimeStr, string format = DATETIME_FORMAT) =>
        DateTime.ParseExact(dateTimeStr, format, CultureInfo.InvariantCulture);

    public static bool TryStringToDateTime(string? dateTimeStr, out DateTime result, string format = DATETIME_FORMAT)
    {
        if (DateTime.TryParseExact(dateTimeStr, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out result))
            return true;

        Debugger.Error($"SafeConvertUtil.TryStringToDateTime parse Error : {dateTimeStr}");
        return false;
    }
}
