using System.Globalization;
using VexPlatform.Core;

namespace VexModule.Utility;

/// <summary>Dates to the second, as text that reads the same under every culture.</summary>
public static class DateTimeExtension
{
    public const string Form = SafeConvertUtil.DATETIME_FORMAT;

    public static string ToExactString(this DateTime date) => SafeConvertUtil.DateTimeToString(date);

    /// <exception cref="FormatException">The text is not in <see cref="Form"/>.</exception>
    public static DateTime ToExactDateTime(this string str) => SafeConvertUtil.StringToDateTime(str);

    public static DateTime ToExactDateTimeOrDefault(this string? str) =>
        DateTime.TryParseExact(str, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : default;
}
