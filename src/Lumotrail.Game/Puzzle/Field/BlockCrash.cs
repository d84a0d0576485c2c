using Lumotrail.Foundation;

namespace Lumotrail.Puzzle;

/// <summary>The burst of a removed block. It returns to the pool by itself.</summary>
public sealed class BlockCrash : OVRecycler
{
    const float LifeSeconds = 2;

    /// <summary>The large shards, which only the burst of a line has.</summary>
    public Particles? big { get; init; }

    /// <summary>The pool's name for the burst of a line in that colour.</summary>
    public static string OfLine(string color) => $"crash_{color}01";

    /// <summary>The pool's name for the burst of a square in that colour.</summary>
    public static string OfSquare(string color) => $"crash_{color}_continue";

    protected override void OnEnable()
    {
        // It is enabled a second time when its tile is reused, and must still be abandoned only once.
        Unschedule();
        Schedule(Abandon, LifeSeconds);
    }

    void Abandon() => OVPool.Abandon(Object);
}
