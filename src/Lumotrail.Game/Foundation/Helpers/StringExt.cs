using System.Text;
using System.Text.RegularExpressions;

namespace Orvane;

/// <summary>Base64 and wildcards.</summary>
public static partial class StringExt
{
    [GeneratedRegex(@"^[a-zA-Z0-9\+/]*={0,3}$")]
    private static partial Regex Base64 { get; }

    public static string Base64Encode(this string src, Encoding enc) => Convert.ToBase64String(enc.GetBytes(src));

    public static string Base64Decode(this string src, Encoding enc) => enc.GetString(Convert.FromBase64String(src));

    public static bool IsBase64String(this string s) => s.Trim() is var trimmed && trimmed.Length % 4 == 0 && Base64.IsMatch(trimmed);

    /// <summary>Whether the whole text matches, in any letter case: "*" is any run of characters, and "?" any one.</summary>
    public static bool Like(this string str, string wildcard) => Regex.IsMatch(
        str,
        $@"^{Regex.Escape(wildcard).Replace(@"\*", ".*").Replace(@"\?", ".")}\z",
        RegexOptions.IgnoreCase | RegexOptions.Singleline | RegexOptions.CultureInvariant);
}
