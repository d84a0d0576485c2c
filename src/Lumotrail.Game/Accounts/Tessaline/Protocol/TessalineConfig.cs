using Lumotrail.Accounts;

namespace VexPlatform.Tessaline;

/// <summary>Where the save-data sync service is, and whether it serves players without a social login.</summary>
public sealed class TessalineConfig : BackendConfig
{
    static readonly ConfigSection<TessalineConfig> Section = new();

    public string? url;
    public bool useAnonymousSync;

    public static TessalineConfig? Config => Section.Value;

    public static string? Url => Config?.url;

    public static int TimeOutSec => Section.TimeOutSec;

    public static bool UseAnonymousSync => Config is { useAnonymousSync: true };

    public static void AfterAssembliesLoaded() => Section.FollowTargetEnvironment();
}
