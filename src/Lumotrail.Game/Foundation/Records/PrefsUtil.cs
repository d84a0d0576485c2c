/*
 * Fits dates, flags and objects into the preference store's strings and ints: dates go through
 * SafeConvertUtil, flags become 1 or 0, and objects become JSON. The date and flag methods and
 * SetObject first pass their key through Checked, which asserts that it is not empty. The
 * overloads that take a default return it when the key is absent.
 */
using VexModule.SimpleJsonBase;
using VexPlatform.Diagnostics;

namespace VexPlatform.Core;

/// <summary>Dates, flags and objects in the preference store.</summary>
public static class PrefsUtil
{
    const string NoDateKey = "PrefsUtil.GedDateTime key instance is null or empty";
    const string NoBoolKey = "PrefsUtil.GetBool key instance is null or empty";

    public static void SetDateTime(string key, DateTime dateTime) =>
        Preferences.SetString(
            Checked(key, "PrefsUtil.SetDateTime key instance is null or empty"), SafeConvertUtil.DateTimeToString(dateTime));

    /// <exception cref="FormatException">The key holds no date.</exception>
    public static DateTime GetDateTime(string key) => SafeConvertUtil.StringToDateTime(Preferences.GetString(Checked(key, NoDateKey)));

    /// <summary>
    /// The default also covers a key whose text cannot be converted to a date, so bad text does not
    /// raise the exception of the overload above.
    /// </summary>
    public static DateTime GetDateTime(string key, DateTime defaultValue) =>
        Preferences.Has(Checked(key, NoDateKey)) && SafeConvertUtil.TryStringToDateTime(Preferences.GetString(key), out var stored)
            ? stored
            : defaultValue;

    public static void SetBool(string key, bool value) =>
        Preferences.SetInt(Checked(key, "PrefsUtil.SetBool key instance is null or empty"), value ? 1 : 0);

    public static bool GetBool(string key) => Preferences.GetInt(Checked(key, NoBoolKey)) != 0;

    public static bool GetBool(string key, bool defaultValue) => Preferences.Has(Checked(key, NoBoolKey)) ? GetBool(key) : defaultValue;

    public static void SetObject(string key, object? obj)
    {
        key = Checked(key, "PrefsUtil.SetObject key instance is null or empty");
        Debugger.Assert(obj is not null, "PrefsUtil.SetObject obj instance is null");
        Preferences.SetString(key, SimpleJsonConverter.Serialize(obj));
    }

    public static T? GetObject<T>(string key) =>
        Preferences.GetString(key) is { Length: > 0 } text ? SimpleJsonConverter.Deserialize<T>(text) : default;

    /// <summary>
    /// The default stands in only for a missing key: one that holds empty text gives default(T)
    /// instead.
    /// </summary>
    public static T? GetObject<T>(string key, T defaultValue) => Preferences.Has(key) ? GetObject<T>(key) : defaultValue;

    /// <summary>
    /// If the assert lets execution go on, a null key is passed on as an empty one.
    /// </summary>
    static string Checked(string? key, string complaint)
    {
        Debugger.Assert(!string.IsNullOrEmpty(key), complaint);
        return key ?? "";
    }
}
