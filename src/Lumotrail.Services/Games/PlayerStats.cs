namespace Lumotrail.Services.Games;

/// <summary>What the games service has observed of its player. A figure that it cannot tell is <see cref="Unknown"/>.</summary>
public sealed record PlayerStats(bool IsValid)
{
    public const int Unknown = -1;

    public float AverageSessionLength { get; init; } = Unknown;
    public float ChurnProbability { get; init; } = Unknown;
    public int DaysSinceLastPlayed { get; init; } = Unknown;
    public int NumberOfPurchases { get; init; } = Unknown;
    public int NumberOfSessions { get; init; } = Unknown;
    public float SessionPercentile { get; init; } = Unknown;
    public float SpendPercentile { get; init; } = Unknown;
}
