namespace Lumotrail.Puzzle;

// Full rows and columns: finding them, tinting those that a drag would complete, and removing them.
public sealed partial class Board
{
    const float SecondsPerRemovedTile = 0.05f;

    static readonly int[][] Rows = Lines(height, width, (y, x) => x + width * y);
    static readonly int[][] Columns = Lines(width, height, (x, y) => x + width * y);
    static readonly int[][] RowsThenColumns = [.. Rows, .. Columns];

    readonly List<BoardTile> highlightTiles = [];

    public static bool IsSameList(List<List<int>> a, List<List<int>> b) =>
        a.Count == b.Count && a.Zip(b).All(pair => pair.First.SequenceEqual(pair.Second));

    /// <summary>The y of each full row. With <paramref name="isHighlight"/> a drag's shadow counts as a block.</summary>
    public List<int> GetRemoveableHorizonLines(bool isHighlight) => FullAmong(Rows, isHighlight);

    /// <summary>The x of each full column. With <paramref name="isHighlight"/> a drag's shadow counts as a block.</summary>
    public List<int> GetRemoveableVerticalLines(bool isHighlight) => FullAmong(Columns, isHighlight);

    public List<int>[] GetRemoveableAllLines() => [GetRemoveableHorizonLines(false), GetRemoveableVerticalLines(false)];

    /// <summary>For each line of tile indices, those that hold a block.</summary>
    public List<List<int>> GetTargetLines(int[][] lines) => [.. lines.Select(line => line.Where(i => tiles[i].hasBlock).ToList())];

    /// <summary>Removes every full row and column at once. The one element of the result is their number.</summary>
    public List<int> CheckAndRemoveEachLines()
    {
        var full = Array.FindAll(RowsThenColumns, line => IsFull(line, isHighlight: false));
        foreach (var line in full)
        {
            foreach (var index in line)
                Empty(tiles[index]);
            Run(BurstAlong(line));
        }

        return [full.Length];
    }

    /// <summary>Gives the lines that the shadowed piece would complete its colour, and all others their own.</summary>
    public void SetHighlightRemoveableLines(Block block)
    {
        UndoHighlightRemoveableLines();
        foreach (var line in RowsThenColumns)
        {
            if (IsFull(line, isHighlight: true))
                Highlight(line, block.ColorIndex);
        }
    }

    /// <summary>Gives the tinted tiles their own colours back, for a piece that is not placed after all.</summary>
    public void UndoHighlightRemoveableLines()
    {
        foreach (var tile in highlightTiles)
            tile.ClearHighlightBlock();
        highlightTiles.Clear();
    }

    /// <summary>Forgets the tinted tiles, which so keep the piece's colour into their removal.</summary>
    public void ClearHighlightMatchableLines() => highlightTiles.Clear();

    public void HideAllShadows()
    {
        foreach (var tile in tiles)
            tile.HideShadow();
    }

    static int[][] Lines(int count, int length, Func<int, int, int> indexOf) =>
        [.. Enumerable.Range(0, count).Select(line => Enumerable.Range(0, length).Select(step => indexOf(line, step)).ToArray())];

    List<int> FullAmong(int[][] lines, bool isHighlight) =>
        [.. Enumerable.Range(0, lines.Length).Where(number => IsFull(lines[number], isHighlight))];

    bool IsFull(int[] line, bool isHighlight)
    {
        foreach (var index in line)
        {
            if (!tiles[index].hasBlock && !(isHighlight && tiles[index].HasShadow))
                return false;
        }

        return true;
    }

    void Highlight(int[] line, int colorIndex)
    {
        foreach (var index in line)
        {
            if (tiles[index] is { HasShadow: false } tile)
            {
                tile.HighlightBlock(colorIndex);
                highlightTiles.Add(tile);
            }
        }
    }

    // A star is counted now, long before the burst reaches it, so that the move can wait for it.
    void Empty(BoardTile tile)
    {
        tile.RemoveBlock();
        if (TakeStar(tile))
            tile.IsAnimateOn = true;
    }

    IEnumerator<Wait> BurstAlong(int[] line)
    {
        foreach (var index in line)
        {
            var tile = tiles[index];
            if (tile.IsAnimateOn)
                GainStar(tile);
            tile.IsAnimateOn = false;
            tile.RemoveBlockUI();
            yield return Wait.Seconds(SecondsPerRemovedTile);
        }
    }
}
