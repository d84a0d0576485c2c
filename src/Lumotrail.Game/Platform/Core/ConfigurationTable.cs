using Lumotrail.PlatformCore;

namespace VexPlatform.Core;

/// <summary>Who the app is, to its store and to the outside services.</summary>
public sealed class ConfigurationTable
{
    public string? bundle;
    public PlatformContext.StoreType storeType;
    public string? storekey;
    public string? pubid;
    public string? helpshift_domain;
    public string? helpshift_appid;
    public string? appsflyer_appid;
}
