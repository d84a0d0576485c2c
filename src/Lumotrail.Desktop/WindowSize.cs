using System.Globalization;

namespace Lumotrail.Desktop;

/// <summary>The size of a window in the desktop's own units, which on a dense display are several pixels each.</summary>
readonly record struct WindowSize(int Width, int Height)
{
    public const int ShortestSide = 90, LongestSide = 8192;

    /// <summary>Reads "540x960"; null when the text is anything else, or a side is out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X').Select(Side).ToArray() is [{ } width, { } height] ? new(width, height) : null;

    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= ShortestSide and <= LongestSide
            ? side
            : null;
}
