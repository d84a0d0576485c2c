using Orvane;
using Orvane.Diagnostics;

namespace OVCommon;

/// <summary>The seeded generator that deals every hand, and builders of outlines and textures.</summary>
public static partial class OVTool
{
    const int Multiplier = 214013;
    const int Increment = 2531011;

    static int seed;

    /// <summary>The generator's whole state, for a saved game to keep. Setting it turns <see cref="UseSeed"/> on.</summary>
    public static int Seed
    {
        get => seed;
        set => (seed, UseSeed) = (value, true);
    }

    public static bool UseSeed { get; set; }

    /// <summary>A number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Rand(int min, int max)
    {
        if (!UseSeed)
            return Dice.Next(min, max);

        Debugger.Assert(max >= min, "OVTool.Rand - Min can not be larger than the Max.");
        return max == min ? max : min + MS_Rand(ref seed) % (max - min);
    }

    /// <summary>Advances a state, and gives a number from 0 to 32767.</summary>
    public static int MS_Rand(ref int seed)
    {
        seed = unchecked(seed * Multiplier + Increment);
        return (seed >> 16) & short.MaxValue;
    }

    /// <summary>A number below <paramref name="max"/> that is always the same for this player.</summary>
    public static int GetUniqueIndex(int max) => Profile.VID.Sum(letter => letter) % max;

    /// <summary>Visits the indices, both ends included, in an unseeded order, until the action answers false.</summary>
    public static void ExecuteForEachRandomIndex(int beginIndex, int endIndex, Func<int, bool> action)
    {
        Debugger.Assert(
            endIndex >= beginIndex && beginIndex >= 0,
            "ExecuteOfEachRandomIndex - Index bigger than zero. Begin index bigger than end index.");

        List<int> left = [.. Enumerable.Range(beginIndex, Math.Max(endIndex - beginIndex + 1, 0))];
        while (left.Count > 0 && Dice.Pick(left) is var index && action(index))
            left.Remove(index);
    }
}
