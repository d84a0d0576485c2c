namespace Lumotrail.Presentation;

/// <summary>One direction of a tiled nine-slice: a border, a run of tiles and another border, in local units.</summary>
readonly struct TiledAxis
{
    // Rounding must not add a sliver of a tile, which would grow to a whole one when the sprite fits its tiles.
    const float Slack = 1e-4f;

    const float MaxTiles = int.MaxValue / 2;

    readonly float low, high, lowFraction, highFraction, tiles;

    /// <param name="untrimmed">The length of the sprite, of which the borders are shares.</param>
    /// <param name="quad">The length of its quad.</param>
    /// <param name="lowShare">The left or bottom border.</param>
    /// <param name="highShare">The right or top border.</param>
    /// <param name="wanted">The length to cover.</param>
    /// <param name="isFit">Whether it grows to a whole number of tiles.</param>
    public TiledAxis(float untrimmed, float quad, float lowShare, float highShare, float wanted, bool isFit)
    {
        (low, high) = (lowShare * untrimmed, highShare * untrimmed);
        (lowFraction, highFraction) = (Math.Clamp(low / quad, 0, 1), Math.Clamp(1 - high / quad, 0, 1));

        // Borders that leave no middle have nothing to repeat.
        var middle = untrimmed - low - high;
        tiles = middle > Slack * untrimmed ? Math.Max((wanted - low - high) / middle, 0) : 0;
        // A count past what an int holds, infinity among them, is taken as none, as a cast that wraps would give.
        var count = MathF.Ceiling(tiles - Slack);
        TileCount = count < MaxTiles ? (int)count : 0;
        tiles = Math.Min(tiles, TileCount);
        tiles = isFit ? TileCount : tiles;
        Length = isFit ? low + high + tiles * (quad - low - high) : Math.Max(wanted, 0);

        // Too short for its borders, it squeezes both alike.
        if (Length < low + high)
            (low, high) = (low * Length / (low + high), high * Length / (low + high));
    }

    public float Length { get; }

    public int CellCount => TileCount + 2;

    int TileCount { get; }

    /// <summary>The two edges of each cell in a band: 0 is the low border, 1 the tiles and 2 the high border.</summary>
    public IEnumerable<Edge[]> Cells(int band) => band switch
    {
        0 => [[new(0, 0), new(low, lowFraction)]],
        1 => Enumerable.Range(0, TileCount).Select(Tile),
        _ => [[new(Length - high, highFraction), new(Length, 1)]],
    };

    Edge[] Tile(int index)
    {
        var shown = Math.Min(tiles - index, 1);
        var endFraction = float.Lerp(lowFraction, highFraction, shown);
        return [new(PositionAfter(index), lowFraction), new(PositionAfter(index + shown), endFraction)];
    }

    float PositionAfter(float count) => float.Lerp(low, Length - high, count / tiles);

    /// <summary>A place along the axis, and the fraction of the sprite that shows there.</summary>
    public readonly record struct Edge(float Position, float Fraction);
}
