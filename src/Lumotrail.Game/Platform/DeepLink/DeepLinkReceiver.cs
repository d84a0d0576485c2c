using VexPlatform.Diagnostics;

namespace VexPlatform.DeepLink;

/// <summary>Examines the link with which the game was opened.</summary>
public static class DeepLinkReceiver
{
    public delegate void OnDeepLink(string host, Dictionary<string, string> queryParams);

    /// <summary>Calls the handler at once, and answers true, when that was a well-formed link of the game's own scheme.</summary>
    public static bool CallIfActivated(OnDeepLink? onDeepLink)
    {
        var scheme = DeepLinkConstant.CurrentAppUrl.Replace("://", "");
        if (!App.Link.StartsWith(scheme, StringComparison.Ordinal) || !Uri.TryCreate(App.Link, UriKind.Absolute, out var link))
            return false;

        Debugger.Verbose($"DeepLinkReceiver.OnDeepLinkActivated passed {LinkQuery.MaskToken(App.Link)}");
        onDeepLink?.Invoke(link.Host, LinkQuery.Parse(link));
        return true;
    }
}
