using SkiaSharp;

namespace Lumotrail.Engine.Text;

/// <summary>Text that has been laid out for a rectangle of some size.</summary>
public sealed class TextBlock : Picture
{
    static readonly Dictionary<FontWeight, SKTypeface> Faces = [];

    readonly SKFont font;
    readonly float margin;

    public TextBlock(string text, TextStyle style, Vector2 room)
    {
        (Text, Style, Room) = (text, style, room);
        if (!Faces.TryGetValue(style.Weight, out var face))
            Faces[style.Weight] = face = SKTypeface.FromData(SKData.CreateCopy(Content.ReadBytes($"fonts/Fredoka-{style.Weight}.ttf")));
        font = new(face, style.Size);
        margin = style.OutlineWidth + style.OutlineDrop + 2;
        Extent = new(font.MeasureText(text), style.Size * style.LineHeight);
    }

    public string Text { get; }

    public TextStyle Style { get; }

    /// <summary>The size of the rectangle that it was laid out for.</summary>
    public Vector2 Room { get; }

    /// <summary>The size of the lines themselves.</summary>
    public Vector2 Extent { get; }

    public override Vector2 Size => Extent + new Vector2(2 * margin);

    /// <summary>The rectangle to draw it over, so that it lies in <paramref name="area"/> as its style asks.</summary>
    public Rect PlacedIn(Rect area)
    {
        var alignment = new Vector2((int)Style.Align % 3, 2 - (int)Style.Align / 3) / 2;
        return new(area.Min + (area.Size - Extent) * alignment - new Vector2(margin), Size);
    }

    /// <summary>Keeps a block that still matches, and otherwise releases it and lays out another.</summary>
    internal static TextBlock Refresh(ref TextBlock? block, string text, TextStyle style, Vector2 room)
    {
        if (block is not null && block.Text == text && block.Style == style && block.Room == room)
            return block;

        block?.Release();
        return block = new(text, style, room);
    }

    internal override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = Style.Fill.ToSkia(), IsAntialias = true };
        canvas.DrawText(Text, margin, margin + Extent.Y / 2 + Style.Size * 0.35f, SKTextAlign.Left, font, paint);
    }
}
