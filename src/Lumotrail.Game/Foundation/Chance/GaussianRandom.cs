namespace VexModule.Utility;

/// <summary>Normally distributed numbers.</summary>
public static class GaussianRandom
{
    const int RandomTryCount = 500;

    static readonly Random Rand = Dice.NewGenerator();

    /// <summary>Mean 0 and deviation 1, by the Box-Muller transform.</summary>
    public static double NextNormal() => Math.Sqrt(-2 * Math.Log(1 - Rand.NextDouble())) * Math.Sin(Math.Tau * (1 - Rand.NextDouble()));

    public static double Next(double mean, double stdDeviation) => NextNormal() * stdDeviation + mean;

    /// <summary>A draw strictly between the bounds; the mean, wherever it lies, when they are too hard to hit.</summary>
    public static double NextClamped(double mean, double stdDeviation, double min, double max)
    {
        for (var tries = 0; tries < RandomTryCount; tries++)
        {
            var drawn = Next(mean, stdDeviation);
            if (min < drawn && drawn < max)
                return drawn;
        }

        return mean;
    }
}
