using Lumotrail.Accounts;

namespace VexPlatform.Olvar;

/// <summary>Where the account service is.</summary>
public sealed class OlvarConfig : BackendConfig
{
    static readonly ConfigSection<OlvarConfig> Section = new();

    public string? loginUrl, socialUrl;

    public static OlvarConfig? Config => Section.Value;

    public static string? LoginUrl => Config?.loginUrl;

    public static string? SocialUrl => Config?.socialUrl;

    public static int TimeOutSec => Section.TimeOutSec;

    public static void AfterAssembliesLoaded() => Section.FollowTargetEnvironment();

    public static void UpdateConfig() => Section.Update();
}
