using System.Globalization;

namespace VexModule.CheatPad;

/// <summary>Reads a list of levels such as "1-3,7,9-". An open end is the first or the last level; other items are skipped.</summary>
public static class LevelList
{
    const int FirstLevel = 1;

    /// <summary>Null when a range runs backwards. One that ends just before its start is merely empty.</summary>
    public static List<int>? Parse(string text, int lastLevel)
    {
        List<int> levels = [];
        foreach (var item in text.Split(','))
        {
            if (item.Split('-') is [var first, var second, ..])
            {
                var (start, end) = (Number(first) ?? FirstLevel, Number(second) ?? lastLevel);
                if (end < start - 1)
                    return null;

                levels.AddRange(Enumerable.Range(start, end - start + 1));
            }
            else if (Number(item) is { } level)
            {
                levels.Add(level);
            }
        }

        return levels;
    }

    static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
