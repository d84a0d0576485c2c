using Lumotrail.Accounts;

namespace VexPlatform.Pekko;

/// <summary>Where the user-record service is.</summary>
public sealed class PekkoConfig : BackendConfig
{
    static readonly ConfigSection<PekkoConfig> Section = new();

    public string? url;

    public static PekkoConfig? Config => Section.Value;

    public static string? Url => Config?.url;

    public static int TimeOutSec => Section.TimeOutSec;

    public static void AfterAssembliesLoaded() => Section.FollowTargetEnvironment();
}
