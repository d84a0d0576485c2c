/*
 * Builds help page addresses from app and device details and opens them through the host. Both
 * public page methods end in Open, which checks the site address and escapes the query.
 * SendFeedback also sends the publisher that GetPubId cuts from the bundle identifier.
 */
using Lumotrail.PlatformCore;
using Lumotrail.Services;
using Orvane;

namespace OVCommon;

/// <summary>Opens pages of the studio's help site in the browser; nothing while the site has no address.</summary>
public static class Share
{
    static string Os => LocalServices.Device.Platform.ToString();

    public static void SendFeedback()
    {
        var pubId = GetPubId();
        Log.Info(pubId);
        Open("support", "/faq/",
            ("vid", Profile.VID),
            ("appid", PlatformContext.AppID.Replace(" ", "")),
            ("app_version", NativeInterface.GetBundleVersion()),
            ("os", Os),
            ("pubid", pubId));
    }

    public static void ShowPrivacyPolicyNotice() => Open("privacypolicynotice", "/faq/terms_private", ("os", Os));

    /// <summary>The publisher's name within the bundle identifier.</summary>
    public static string GetPubId()
    {
        Log.Info("bundleId");
        // "com.abc.game" and "kr.co.abc.game" both give "abc". A "kr" identifier needs at least
        // three parts; what fits neither pattern gives an empty string.
        return NativeInterface.GetBundleIdentifier().Split('.') switch
        {
            ["kr", _, var publisher, ..] => publisher,
            ["com", var publisher, ..] => publisher,
            _ => "",
        };
    }

    static void Open(string recoverPoint, string path, params IEnumerable<(string Key, string Value)> query)
    {
        // Returns before the recover point is set, so that changes only when a page is to be
        // opened.
        if (LocalServices.Backends.HelpSiteUrl.TrimEnd('/') is not { Length: > 0 } site)
            return;

        Platform.SetRecoverPoint(recoverPoint);
        // Only the values are escaped, so keys must be plain query names.
        App.Host.OpenUrl($"{site}{path}?{string.Join('&', query.Select(pair => $"{pair.Key}={UrlText.Escape(pair.Value)}"))}");
    }
}
