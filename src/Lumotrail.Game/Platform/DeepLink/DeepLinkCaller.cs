/*
 * Joins an app's URL and its formatted arguments into one link for the host to open.
 */
using VexPlatform.Diagnostics;

namespace VexPlatform.DeepLink;

/// <summary>Opens the studio's other apps.</summary>
public static class DeepLinkCaller
{
    public static void OpenApp(string appname, IReadOnlyDictionary<string, string> args)
    {
        var link = $"{DeepLinkConstant.GetAppUrl(appname)}/?{LinkQuery.Format(args)}";
        // Only the log gets the masked link; the host receives the full one.
        Debugger.Verbose($"DeepLinkCaller.OpenApp {LinkQuery.MaskToken(link)}");
        App.Host.OpenUrl(link);
    }
}
