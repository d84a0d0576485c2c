using System.Globalization;
using System.Text;

namespace Lumotrail.Engine.UI;

/// <summary>A line of text with a caret in it. The caret moves by whole characters as the reader sees them.</summary>
readonly record struct EditedLine(string Text, int Caret)
{
    int Previous => StringInfo.ParseCombiningCharacters(Text[..Caret]).LastOrDefault();

    int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public EditedLine After(Key key) => key switch
    {
        Key.Left => new(Text, Previous),
        Key.Right => new(Text, Next),
        Key.Home => new(Text, 0),
        Key.End => new(Text, Text.Length),
        Key.Backspace => new(Text[..Previous] + Text[Caret..], Previous),
        Key.Delete => new(Text[..Caret] + Text[Next..], Caret),
        _ => this,
    };

    /// <summary>Puts in as much as is accepted and has room. Line breaks within the addition become spaces.</summary>
    public EditedLine Insert(string addition, Func<Rune, bool>? accepts, int maxLength)
    {
        var taken = new StringBuilder();
        foreach (var rune in addition.Trim('\r', '\n').ReplaceLineEndings(" ").EnumerateRunes())
        {
            if (Text.Length + taken.Length + rune.Utf16SequenceLength > maxLength)
                break;
            if (!Rune.IsControl(rune) && accepts?.Invoke(rune) != false)
                taken.Append(rune.ToString());
        }

        return new(Text.Insert(Caret, taken.ToString()), Caret + taken.Length);
    }

    /// <summary>Takes another text. The caret keeps its distance from the end, so it stays put when what was typed is corrected.</summary>
    public EditedLine Replace(string text) => new(text, Math.Max(text.Length - (Text.Length - Caret), 0));
}
