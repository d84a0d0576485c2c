namespace Lumotrail.Engine.Text;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, as one line. Lengths are in ems.</summary>
/// <param name="Start">Its first glyph.</param>
/// <param name="End">The first glyph of the next line.</param>
/// <param name="Width">Its width without the spaces at its end.</param>
/// <param name="Top">How far below the top of the text it begins.</param>
/// <param name="Height">The room of its largest glyph.</param>
readonly record struct TextLine(int Start, int End, float Width, float Top, float Height)
{
    public float Middle => Top + Height / 2;

    public float Bottom => Top + Height;
}

/// <summary>Fills lines with glyphs. It is asked many times while a text shrinks, and so reuses its one list.</summary>
sealed class LineBreaker
{
    readonly List<TextLine> lines = [];

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The size of the lines, in ems.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool HasSplitWord { get; private set; }

    public void Break(ReadOnlySpan<Glyph> glyphs, float width, float lineHeight)
    {
        lines.Clear();
        (Extent, HasSplitWord) = (default, false);
        var start = 0;
        do
        {
            var end = EndOfLine(glyphs, start, width);
            Add(glyphs, start, end, lineHeight);
            start = end;
        }
        while (start < glyphs.Length);

        if (glyphs is [.., { Character: '\n' }])
            Add(glyphs, start, start, lineHeight);
    }

    int EndOfLine(ReadOnlySpan<Glyph> glyphs, int start, float width)
    {
        var (pen, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Length; i++)
        {
            var character = glyphs[i].Character;
            if (character == '\n')
                return i + 1;

            pen += glyphs[i].Advance;
            if (i == start || glyphs[i].Index == glyphs[i - 1].Index)
                continue;
            if (Characters.CanBreakBetween(glyphs[i - 1].Character, character))
                lastBreak = i;
            if (pen <= width || Characters.IsSpace(character))
                continue;

            HasSplitWord |= lastBreak == start;
            return lastBreak == start ? i : lastBreak;
        }

        return glyphs.Length;
    }

    void Add(ReadOnlySpan<Glyph> glyphs, int start, int end, float lineHeight)
    {
        var (pen, width, scale) = (0f, 0f, start == end ? 1f : 0f);
        foreach (var glyph in glyphs[start..end])
        {
            pen += glyph.Advance;
            scale = Math.Max(scale, glyph.Format.Scale);
            if (!Characters.IsSpace(glyph.Character))
                width = pen;
        }

        lines.Add(new(start, end, width, Extent.Y, scale * lineHeight));
        Extent = new(Math.Max(Extent.X, width), lines[^1].Bottom);
    }
}
