namespace Lumotrail.Services.Games;

/// <summary>The platform's social interface: its player, their scores and their achievements. Every answer comes later.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }

    /// <summary>Empty while nobody is signed in.</summary>
    string UserId { get; }

    bool IsDebugLogEnabled { get; set; }

    /// <summary>Makes it serve this game. Until then it signs nobody in.</summary>
    void Activate(GamesConfiguration configuration);

    void Authenticate(Action<bool>? onAnswer);

    void SignOut();

    /// <summary>Takes a board's id or its key. Answers false when nobody is signed in, or there is no such board.</summary>
    void ReportScore(long score, string? leaderboard, Action<bool>? onAnswer = null);

    /// <summary>Takes a percentage, and answers as <see cref="ReportScore"/> does.</summary>
    void ReportProgress(string? achievement, double progress, Action<bool>? onAnswer = null);

    /// <summary>Answers with a status, which is above 0 after a failure, and the figures.</summary>
    void GetPlayerStats(Action<int, PlayerStats> onAnswer);

    void ShowLeaderboards();

    void ShowAchievements();
}
