namespace Lumotrail.Puzzle;

/// <summary>What clears and rescues are worth. A placed piece also earns a point for each of its cells.</summary>
public static class Scoring
{
    const int PointsPerLine = 10;
    const double ContinueShareOfBest = 0.3;

    /// <summary>The points for so many rows and columns cleared by one piece.</summary>
    public static int ForLines(int lines) => lines == 1 ? PointsPerLine : PointsPerLine * (lines + 1) * lines;

    public static int ForSecondContinue(int bestScore) => (int)(bestScore * ContinueShareOfBest) + 1;

    /// <summary>A score with points added, which stops at the largest score there can be.</summary>
    public static int Add(int score, int points) => (int)Math.Clamp((long)score + points, int.MinValue, int.MaxValue);

    /// <summary>True for the one addition that lifts a score past a best score worth beating.</summary>
    public static bool Overtakes(int score, int added, int bestScore) =>
        bestScore != 0 && score <= bestScore && Add(score, added) > bestScore;
}
