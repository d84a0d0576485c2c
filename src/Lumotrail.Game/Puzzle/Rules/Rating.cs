using Data;

namespace Lumotrail.Puzzle;

/// <summary>How a finished game, and the player behind it, are judged.</summary>
public static class Rating
{
    const double OrdinaryMargin = 0.3;
    const int MiddleLevel = 3;
    const int ExpertScore = 15_000, StrongScore = 10_000, FairScore = 5_000, WeakScore = 3_000;
    const int LongGameSeconds = 180;
    const int LongDrought = 9;

    /// <summary>From -100 to 100: how far a score lies outside the ordinary margin around the best.</summary>
    public static int Quality(int score, int bestScore)
    {
        var gap = score - bestScore;
        var excess = Math.Abs(gap) - OrdinaryMargin * bestScore;
        return excess <= 0 ? 0 : Math.Sign(gap) * (int)Math.Min(excess / (bestScore - OrdinaryMargin * bestScore) * 100, 100);
    }

    /// <summary>The level from 1 to 5 after a game that the record has counted, but does not hold the score of yet.</summary>
    public static int NextLevel(int level, int score, float playTime, GameData.Record record)
    {
        if (level != MiddleLevel)
            return MiddleLevel;

        var (worse, better) = (Math.Min(score, record.lastScore), Math.Max(score, record.lastScore));
        var gamesSinceBest = record.playedCount - record.bestScoreAchievedStage;
        return worse >= ExpertScore || Math.Min(playTime, record.lastPlayedTime) >= LongGameSeconds ? 5
            : worse >= StrongScore || (gamesSinceBest == 0 && score > record.bestScore) ? 4
            : better < WeakScore || gamesSinceBest > LongDrought ? 1
            : better >= FairScore ? 3
            : 2;
    }
}
