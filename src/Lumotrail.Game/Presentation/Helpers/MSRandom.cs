using System.Text;
using Orvane;

namespace Vivav;

/// <summary>A linear congruential generator whose state can be read and set.</summary>
public sealed class MSRandom(long seed)
{
    const long Multiplier = 214013, Increment = 2531011;

    public MSRandom() : this(Clock.Provider.GetUtcNow().ToUnixTimeSeconds()) { }

    public long Seed { get; set; } = seed;

    /// <summary>A number from 0 to 32767.</summary>
    public int Next() => (int)RandomTable();

    public int Next(int max) => Next() % max;

    public int Next(int min, int max) => min + Next(max - min);

    /// <summary>A number below <paramref name="max"/> that is always the same for one player. It draws nothing.</summary>
    public int GetUniqueIndex(int max) => Encoding.ASCII.GetBytes(Profile.VID).Sum(code => code) % max;

    long RandomTable()
    {
        Seed = unchecked(Seed * Multiplier + Increment);
        return (Seed >> 16) & short.MaxValue;
    }
}
