using System.Text.RegularExpressions;

namespace VexPlatform.DeepLink;

/// <summary>Reads and writes the query of a link.</summary>
static partial class LinkQuery
{
    /// <summary>The values of a repeated name are joined by commas, and a part without a name is left out.</summary>
    public static Dictionary<string, string> Parse(Uri link) => Pair.Matches(link.Query)
        .GroupBy(NameOf, pair => UrlText.Unescape(pair.Groups["value"].Value))
        .ToDictionary(values => values.Key, values => string.Join(',', values));

    public static string Format(IEnumerable<KeyValuePair<string, string>> pairs) =>
        string.Join('&', pairs.Select(pair => $"{UrlText.Escape(pair.Key)}={UrlText.Escape(pair.Value)}"));

    /// <summary>The link as the log may show it.</summary>
    public static string MaskToken(string link) => Pair.Replace(link, pair =>
        NameOf(pair).Equals(DeepLinkConstant.TokenName, StringComparison.OrdinalIgnoreCase) ? $"{pair.Groups["name"]}=***" : pair.Value);

    [GeneratedRegex("(?<=[?&])(?<name>[^?&=]+)=(?<value>[^&]*)")]
    private static partial Regex Pair { get; }

    static string NameOf(Match pair) => UrlText.Unescape(pair.Groups["name"].Value);
}
