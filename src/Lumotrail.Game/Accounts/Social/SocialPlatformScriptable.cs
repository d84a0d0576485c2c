using static SocialPlatformContext;

namespace VexPlatform.Social;

/// <summary>The leaderboards and achievements that ship with the game.</summary>
public sealed class SocialPlatformScriptable
{
    public SocialPlatformContext.PlatformID platform;
    public bool GpgsEnableSavedGames, GpgsRequireGooglePlus;
    public SeAchievementDescription[] achievements = [];
    public SeLeaderboard[] leaderboards = [];

    /// <summary>Null when the game ships none.</summary>
    public static SocialPlatformScriptable? Load() =>
        Content.ReadJson<SocialPlatformScriptable>("config/SocialPlatformScriptable.json");
}
