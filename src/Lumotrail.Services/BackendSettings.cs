/*
 * Carries the servers' addresses, keys and other settings as plain properties, with no behaviour
 * of its own. Assigning a property checks nothing: the pattern on CipherKey takes effect only when
 * a validator reads the attributes.
 */
using System.ComponentModel.DataAnnotations;
using System.Text.Json.Nodes;

namespace Lumotrail.Services;

/// <summary>The addresses and keys of the studio's servers. Nothing is sent to an empty address, and no key is ever logged.</summary>
public sealed class BackendSettings
{
    /// <summary>
    /// The attribute matches the whole value, so 15 or 17 characters fail. With ASCII only, 16
    /// characters are also exactly 16 bytes in UTF-8, where an accented letter would take two.
    /// </summary>
    [RegularExpression(@"[\x00-\x7F]{16}", ErrorMessage = "must be 16 ASCII characters, or empty")]
    public string CipherKey { get; set; } = "";
    public string TimeUrl { get; set; } = "";
    public string TimeFunctionHost { get; set; } = "";
    public string NtpServer { get; set; } = "";
    public string StoreUpdateUrl { get; set; } = "";
    public string StoreUpdateTestUrl { get; set; } = "";

    public string ControlCenterUrl { get; set; } = "";
    public string DeepLinkToken { get; set; } = "";

    public string LogUrl { get; set; } = "";
    public string EcpmCapUrl { get; set; } = "";
    public string ImpressionPostbackUrl { get; set; } = "";
    public string ClickPostbackUrl { get; set; } = "";

    public JsonObject Sections { get; set; } = [];

    public string HelpSiteUrl { get; set; } = "";

    public string SpreadsheetUrl { get; set; } = "";
    public string SolverLogUrl { get; set; } = "";
}
