using System.Text.RegularExpressions;

namespace VexPlatform.AnalyticsBase;

/// <summary>Names, texts and queries as the destinations take them. Nothing here escapes anything.</summary>
public static partial class AnalyticsUtils
{
    [GeneratedRegex("[^A-Za-z0-9_]")]
    private static partial Regex NotAlphanumericOrUnderscoreRegex { get; }

    public static bool IsAlphanumericOrUnderscore(string text) => !NotAlphanumericOrUnderscoreRegex.IsMatch(text);

    public static string Convert2AlphanumericOrUnderscore(string text) => NotAlphanumericOrUnderscoreRegex.Replace(text, "_");

    /// <summary>The fields of a query that begins with "?"; none if any is malformed or repeated.</summary>
    public static Dictionary<string, string> ConvertUriQuery2Dict(string queryStr)
    {
        Dictionary<string, string> fields = [];
        var isSound = queryStr != ""
            && queryStr[1..].Split('&').All(piece => piece.Split('=') is [var key, var value, ..] && fields.TryAdd(key, value));
        return isSound ? fields : [];
    }

    public static string ConvertDict2UriQuery(IReadOnlyDictionary<string, string> dict) =>
        dict.Count == 0 ? "" : "?" + string.Join('&', dict.Select(field => $"{field.Key}={field.Value}"));

    /// <summary>Sets the fields in the address's query; one that is there already keeps its place.</summary>
    public static string AddDict2Uri(string uri, IReadOnlyDictionary<string, string> dict)
    {
        var address = new Uri(uri);
        var fields = ConvertUriQuery2Dict(address.Query);
        foreach (var (key, value) in dict)
            fields[key] = value;
        return address.GetLeftPart(UriPartial.Path) + ConvertDict2UriQuery(fields) + address.Fragment;
    }

    public static string AddEventQueries2Uri(string uri, string eventName, object?[] values)
    {
        var named = EventParameters.CreateDictFromValues(values).ToStringDictionary();
        return AddDict2Uri(uri, named.Prepend(new("e", eventName)).ToDictionary());
    }

    /// <summary>Cuts a longer text so that, with the suffix, it has exactly the given length.</summary>
    public static string TruncateText(string? text, int maxLen, string suffix) =>
        text?.Length > maxLen ? text[..(maxLen - suffix.Length)] + suffix : text ?? "";
}
