using System.Buffers;
using System.Globalization;
using System.Text;

namespace Lumotrail.Engine.Text;

/// <summary>What layout must know of characters: which have no ink, and between which a line may break.</summary>
static class Characters
{
    const char ZeroWidthSpace = '\u200B';

    static readonly SearchValues<char> NeverStartsALine = SearchValues.Create(
        "!%),.:;?]}»’”…‥、。，．：；！？％）］｝〉》」』】〕・ー〜～々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ");

    static readonly SearchValues<char> NeverEndsALine = SearchValues.Create("([{«‘“（［｛〈《「『【〔");

    /// <summary>White space, and whatever else draws nothing.</summary>
    public static bool IsBlank(Rune character) =>
        Rune.IsWhiteSpace(character)
        || Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        || character.Value is >= 0xFE00 and <= 0xFE0F;

    /// <summary>A space at which a line may break, and which takes no room at a line's end.</summary>
    public static bool IsSpace(char character) =>
        character == ZeroWidthSpace || (char.IsWhiteSpace(character) && character is not ('\u00A0' or '\u2007' or '\u202F'));

    public static bool HasKana(ReadOnlySpan<char> text) => text.ContainsAnyInRange('\u3041', '\u30FA');

    public static bool CanBreakBetween(char before, char after) =>
        !IsSpace(after) && !NeverStartsALine.Contains(after) && !NeverEndsALine.Contains(before)
        && (IsSpace(before) || IsIdeographic(before) || IsIdeographic(after) || (before is '-' or '–' or '—' && char.IsLetter(after)));

    // Hangul is left out: Korean puts spaces between its words, and reads best when they are kept whole.
    static bool IsIdeographic(char character) =>
        character is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
            or (>= '\uFF00' and <= '\uFF9F');
}
