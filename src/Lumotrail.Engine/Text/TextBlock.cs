namespace Lumotrail.Engine.Text;

/// <summary>Text that has been laid out for a rectangle of some size. For the main thread only.</summary>
public sealed partial class TextBlock : Picture
{
    /// <summary>The pixels by which a text may exceed its room and still fit, so that rounding breaks no line.</summary>
    const float Slack = 0.25f;

    /// <summary>The ems that accents, tails and overhangs may reach beyond the lines.</summary>
    const float Overhang = 0.2f;

    static readonly LineBreaker Breaker = new();

    readonly Glyph[] glyphs;
    readonly TextLine[] lines;
    readonly string language = Fonts.Language;
    readonly float margin;

    /// <summary>Lays a text out. A side of the room that is zero sets no limit.</summary>
    public TextBlock(string text, TextStyle style, Vector2 room)
    {
        (Text, Style, Room) = (text, style, room);
        glyphs = Shaping.Shape(text, style);

        Breaker.Break(glyphs, float.PositiveInfinity, style.LineHeight);
        var unbrokenWidth = Breaker.Extent.X;
        var fits = FitsAt(style.Size);
        PreferredSize = new Vector2(unbrokenWidth, Breaker.Extent.Y) * style.Size;

        FontSize = !fits && style.ShrinksTo < style.Size ? Shrink(style.ShrinksTo.Value) : style.Size;
        lines = [.. Breaker.Lines];
        Extent = Breaker.Extent * FontSize;
        margin = MathF.Ceiling(OutlineWidth + OutlineDrop + Overhang * FontSize);
    }

    public string Text { get; }

    public TextStyle Style { get; }

    /// <summary>The size of the rectangle that it was laid out for.</summary>
    public Vector2 Room { get; }

    /// <summary>The size of the lines themselves.</summary>
    public Vector2 Extent { get; }

    /// <summary>The width at which it would not wrap, and the height that it needs at its room's width, both unshrunk.</summary>
    public Vector2 PreferredSize { get; }

    /// <summary>The style's size, or what it has shrunk to.</summary>
    public float FontSize { get; }

    public int LineCount => lines.Length;

    /// <summary>Whether it reaches beyond its room, wrapped and shrunk as far as its style allows.</summary>
    public bool Overflows => !IsWithinRoom(Extent);

    public override Vector2 Size => Extent + new Vector2(2 * margin);

    Vector2 Limit =>
        new(Room.X > 0 ? Room.X + Slack : float.PositiveInfinity, Room.Y > 0 ? Room.Y + Slack : float.PositiveInfinity);

    Vector2 Alignment => new Vector2((int)Style.Align % 3, 2 - (int)Style.Align / 3) / 2;

    /// <summary>The rectangle to draw it over, so that it lies in <paramref name="area"/> as its style asks.</summary>
    public Rect PlacedIn(Rect area) => new(area.Min + (area.Size - Extent) * Alignment - new Vector2(margin), Size);

    /// <summary>Keeps a block that still matches, and otherwise releases it and lays out another.</summary>
    internal static TextBlock Refresh(ref TextBlock? block, string text, TextStyle style, Vector2 room)
    {
        if (block is not null && block.Matches(text, style, room))
            return block;

        block?.Release();
        return block = new(text, style, room);
    }

    internal bool Matches(string text, TextStyle style, Vector2 room) =>
        Text == text && Style == style && Room == room && language == Fonts.Language;

    bool IsWithinRoom(Vector2 extent) => extent.X <= Limit.X && extent.Y <= Limit.Y;

    bool FitsAt(float size)
    {
        Breaker.Break(glyphs, Style.Wraps ? Limit.X / size : float.PositiveInfinity, Style.LineHeight);
        return !Breaker.HasSplitWord && IsWithinRoom(Breaker.Extent * size);
    }

    /// <summary>Breaks the lines at the largest size that fits, and returns that size.</summary>
    float Shrink(float smallest)
    {
        const float Precision = 0.25f;
        var (fitting, tooLarge) = (smallest, Style.Size);
        while (tooLarge - fitting > Precision)
        {
            var size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = FitsAt(size) ? (size, tooLarge) : (fitting, size);
        }

        FitsAt(fitting);
        return fitting;
    }

    /// <summary>The ems from the left of the widest line to where a line begins.</summary>
    float IndentOf(TextLine line) => (Extent.X / FontSize - line.Width) * Alignment.X;
}
