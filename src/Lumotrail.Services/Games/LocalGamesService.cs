namespace Lumotrail.Services.Games;

/// <summary>A games service on this computer. Until it has been activated it signs nobody in.</summary>
sealed class LocalGamesService : IGamesService
{
    public bool IsAuthenticated => false;

    public void Authenticate(Action<bool>? onAnswer) => Answers.Post(() => onAnswer?.Invoke(IsAuthenticated));

    public void ReportScore(long score, string? leaderboard, Action<bool>? onAnswer = null) => Answers.Post(() => onAnswer?.Invoke(false));
}
