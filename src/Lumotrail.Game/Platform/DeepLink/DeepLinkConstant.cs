using Lumotrail.Services;

namespace VexPlatform.DeepLink;

/// <summary>The links by which the studio's apps are opened.</summary>
public static class DeepLinkConstant
{
    /// <summary>The name in a link's query under which it carries its secret.</summary>
    public const string TokenName = "token";

    public static string CurrentAppUrl => field ??= GetAppUrl(LocalServices.Device.AppId.Split('.')[^1]);

    public static string GetAppUrl(string appname) => $"{appname}-ovedu://";
}
