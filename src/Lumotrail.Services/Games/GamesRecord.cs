namespace Lumotrail.Services.Games;

/// <summary>A score, and when it was first reported.</summary>
sealed record RankedScore(long Score, DateTime At);

/// <summary>What the games service keeps of its player, by the game's own ids.</summary>
sealed class GamesRecord
{
    const int ScoresPerBoard = 10;

    public string PlayerId { get; set; } = "";
    public int Sessions { get; set; }
    public DateTime? LastPlayed { get; set; }

    /// <summary>The highest first.</summary>
    public Dictionary<string, List<RankedScore>> Scores { get; set; } = [];

    public Dictionary<string, double> Progress { get; set; } = [];

    /// <summary>The game reports its best score again and again, and before the first move: neither makes a row.</summary>
    public void Rank(string board, RankedScore entry)
    {
        var ranked = Scores.GetValueOrDefault(board, []);
        if (entry.Score > 0 && !ranked.Exists(other => other.Score == entry.Score))
            Scores[board] = [.. ranked.Append(entry).OrderByDescending(row => row.Score).Take(ScoresPerBoard)];
    }

    public void Advance(string achievement, double progress)
    {
        if (progress > Progress.GetValueOrDefault(achievement))
            Progress[achievement] = Math.Min(progress, AchievementsScreen.Complete);
    }

    public void Clear() => (PlayerId, Sessions, LastPlayed, Scores, Progress) = ("", 0, null, [], []);
}
