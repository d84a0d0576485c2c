namespace Lumotrail.Puzzle;

// The hint that marks the one placement left.
public sealed partial class Board
{
    const float IdleSecondsBetweenHints = 20;

    Routine? hintRoutine;

    /// <summary>Marks the tiles, in place of any earlier hint, and again whenever the player has long been idle.</summary>
    public void ShowHintBlock(List<int> indices)
    {
        HideHintBlock();
        hintRoutine = Run(KeepHinting(indices.ConvertAll(index => tiles[index])));
    }

    public void HideHintBlock()
    {
        if (hintRoutine is null)
            return;

        hintRoutine.Stop();
        foreach (var tile in tiles)
            tile.HideHint();
    }

    static IEnumerator<Wait> KeepHinting(List<BoardTile> hinted)
    {
        while (true)
        {
            foreach (var tile in hinted)
                tile.ShowHint();
            for (var idle = 0f; idle <= IdleSecondsBetweenHints; idle = Keyboard.IsAnythingHeld ? 0 : idle + Clock.Delta)
                yield return Wait.NextFrame;
        }
    }
}
