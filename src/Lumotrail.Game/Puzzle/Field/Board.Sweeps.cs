namespace Lumotrail.Puzzle;

// The waves that cross the board from its upper left to its lower right.
public sealed partial class Board
{
    const float OpeningDelay = 0.2f;
    const float SecondsPerDiagonal = 0.03f;

    /// <summary>Reveals the tiles of a new board. The caller runs it.</summary>
    public IEnumerator<Wait> AnimateBoardInit()
    {
        yield return Wait.Seconds(OpeningDelay);
        yield return Wait.For(Sweep(static tile => tile.tileBG.IsActive = true));
    }

    public void ToGrayTiles() => Run(Sweep(static tile =>
    {
        if (tile.hasBlock)
            tile.AnimateTileToGray();
    }));

    public void ClearEffectTiles() => Run(Sweep(static tile => tile.AnimateGlow()));

    IEnumerator<Wait> Sweep(Action<BoardTile> touch)
    {
        for (var diagonal = 1 - height; diagonal < width; diagonal++)
        {
            for (var x = Math.Min(width, height + diagonal) - 1; x >= Math.Max(diagonal, 0); x--)
                touch(TileAt(x, x - diagonal));
            yield return Wait.Seconds(SecondsPerDiagonal);
        }
    }
}
