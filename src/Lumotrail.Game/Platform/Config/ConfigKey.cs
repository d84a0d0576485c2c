namespace VexPlatform.VexoConfig;

/// <summary>The names of the services' sections.</summary>
public static class ConfigKey
{
    public const string Olvar = "olvar";
    public const string Tessaline = "tessaline";
    public const string Pekko = "pekko";
}
