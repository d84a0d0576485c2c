namespace Lumotrail.Tests.Play;

/// <summary>Boards for saved games, from the top row down.</summary>
static class Boards
{
    /// <summary>No two free tiles touch, and one more block completes no line.</summary>
    public const string Scattered = "###.###./##.###.#/#.###.##/.###.###/###.###./##.###.#/#.###.##/.###.###";

    /// <summary>Like <see cref="Scattered"/>, with one upright gap of two at (0, 0).</summary>
    public const string OneUprightGap = "###.###./##.###.#/#.###.##/.###.###/###.###./##.###.#/.####.##/.###.###";
}
