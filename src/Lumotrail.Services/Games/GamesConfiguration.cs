namespace Lumotrail.Services.Games;

/// <summary>What the games service is to know of the game.</summary>
public sealed record GamesConfiguration(
    IReadOnlyList<Leaderboard> Leaderboards, IReadOnlyList<AchievementDescription> Achievements, bool EnablesSavedGames);

/// <summary>Something that the game knows by an id of its own, and the service by a key.</summary>
public abstract record GamesEntry(string Id, string Key, string Title)
{
    internal bool IsKnownAs(string? name) => !string.IsNullOrEmpty(name) && (name == Id || name == Key);
}

public sealed record Leaderboard(string Id, string Key, string Title) : GamesEntry(Id, Key, Title);

public sealed record AchievementDescription(
    string Id, string Key, string Title, Sprite? Icon, string Achieved, string Unachieved, bool IsHidden, int Points)
    : GamesEntry(Id, Key, Title);
