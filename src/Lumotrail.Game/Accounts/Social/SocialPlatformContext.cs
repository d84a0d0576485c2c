using Lumotrail.Services.Games;
using Lumotrail.Services.Look;
using VexPlatform.Social;

/// <summary>The game's way to the module of leaderboards and achievements.</summary>
public static class SocialPlatformContext
{
    public enum PlatformID { LocalStore, AppleGameCenter, Facebook, GooglePlayGames, Mock }

    /// <summary>The module, looked up at each use: whoever asks before it has started must not be left with the idle one.</summary>
    public static SocialPlatformInstance Instance { get => field ?? SocialPlatformInstance.Instance; set; }

    /// <summary>One achievement of the settings asset.</summary>
    public sealed class SeAchievementDescription
    {
        public string id = "", title = "", unAchievedDesc = "", achievedDesc = "";
        public bool hidden;
        public int points;

        /// <summary>A sprite of the common atlas.</summary>
        public string? icon;

        public string googleKey = "";

        public AchievementDescription Create() =>
            new(id, googleKey, title, icon is null ? null : Art.Common[icon], achievedDesc, unAchievedDesc, hidden, points);
    }

    /// <summary>One leaderboard of the settings asset.</summary>
    public sealed class SeLeaderboard
    {
        public string id = "", title = "", googleKey = "";

        public Leaderboard Create() => new(id, googleKey, title);
    }
}
