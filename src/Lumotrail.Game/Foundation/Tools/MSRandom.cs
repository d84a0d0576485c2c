using Orvane.Diagnostics;
using OVCommon;

namespace Orvane;

/// <summary>The generator of <see cref="OVTool"/>, with a state of its own.</summary>
public sealed class MSRandom(long _seed)
{
    // The draws depend on the low 32 bits alone.
    int seed = (int)_seed;

    public MSRandom() : this(Clock.Provider.GetUtcNow().ToUnixTimeSeconds()) { }

    /// <summary>A number from 0 to 32767.</summary>
    public int Next() => OVTool.MS_Rand(ref seed);

    public long RandomTable() => Next();

    public int Next(int max) => Next() % max;

    public int Next(int min, int max)
    {
        Debugger.Assert(max >= min, "Orvane.MSRandom - Min can not be larget than the Max.");
        return max == min ? min : min + Next(max - min);
    }
}
