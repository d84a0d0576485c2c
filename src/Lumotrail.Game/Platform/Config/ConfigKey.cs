/*
 * Gives the keys by which Config.GetConfig looks up a service's section, so each value has to
 * match the configuration's JSON.
 */
namespace VexPlatform.VexoConfig;

/// <summary>The names of the services' sections.</summary>
public static class ConfigKey
{
    public const string Olvar = "olvar";
    public const string Tessaline = "tessaline";
    public const string Pekko = "pekko";
    public const string Billboard = "billboard";
    public const string LevelPatch = "levelpatch";
    public const string CommonDB = "commondb";
    public const string RemoteConfig = "remoteconfig";
}
