namespace Lumotrail.Engine.Text;

// Points and rectangles here are pixels from the lower-left corner of the room, y upwards.
public sealed partial class TextBlock
{
    Vector2 TopLeft => (Room - Extent) * Alignment + new Vector2(0, Extent.Y);

    /// <summary>Where a caret before the character at an index stands, from the room's lower left: a line high, and of no width.</summary>
    public Rect CaretAt(int index)
    {
        var next = 0;
        while (next < glyphs.Length && glyphs[next].Index < index)
            next++;

        var row = 0;
        while (row < lines.Length - 1 && lines[row].End <= next)
            row++;

        var line = lines[row];
        var pen = IndentOf(line);
        foreach (var glyph in glyphs.AsSpan(line.Start..next))
            pen += glyph.Advance;
        return new(TopLeft + new Vector2(pen, -line.Bottom) * FontSize, new(0, line.Height * FontSize));
    }

    /// <summary>The index of the caret that is nearest to a point, given from the room's lower left.</summary>
    public int IndexAt(Vector2 point)
    {
        var at = InEms(point);
        var row = RowAt(at.Y);
        var line = lines[row];

        // Beyond the space or break that ends a line, a caret would stand on the next one.
        var end = row < lines.Length - 1 && Characters.IsSpace(glyphs[line.End - 1].Character) ? line.End - 1 : line.End;
        var (next, pen) = (line.Start, IndentOf(line));
        while (next < end && pen + glyphs[next].Advance / 2 < at.X)
            pen += glyphs[next++].Advance;
        return next < glyphs.Length ? glyphs[next].Index : Text.Length;
    }

    /// <summary>The id of the link under a point, given from the room's lower left; null when there is none.</summary>
    public string? LinkAt(Vector2 point)
    {
        var at = InEms(point);
        var line = lines[RowAt(at.Y)];
        var pen = IndentOf(line);
        if (at.Y < line.Top || at.Y > line.Bottom || at.X < pen || at.X > pen + line.Width)
            return null;

        foreach (var glyph in glyphs.AsSpan(line.Start..line.End))
        {
            pen += glyph.Advance;
            if (at.X <= pen)
                return glyph.Format.Link;
        }

        return null;
    }

    Vector2 InEms(Vector2 point) => new Vector2(point.X - TopLeft.X, TopLeft.Y - point.Y) / FontSize;

    int RowAt(float depth)
    {
        var row = 0;
        while (row < lines.Length - 1 && lines[row].Bottom <= depth)
            row++;
        return row;
    }
}
