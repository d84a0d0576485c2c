namespace Lumotrail.Services.Games;

/// <summary>The platform's social interface: its player, and their scores.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }

    /// <summary>Signs the player in, and answers later whether that worked.</summary>
    void Authenticate(Action<bool>? onAnswer);

    /// <summary>Answers later; with false when nobody is signed in, or no leaderboard has the key.</summary>
    void ReportScore(long score, string? leaderboard, Action<bool>? onAnswer = null);
}
