/*
 * Paints the laid-out lines onto a Skia canvas. Paint has Gather cut each line into stretches of
 * one face and format, draws the outline of them all, and then fills the letters and adds the
 * sprites. Glyph lengths are in ems and become pixels by way of FontSize. The builder, the paints
 * and the list of stretches are shared by all blocks, so one Paint must end before another begins.
 */
using SkiaSharp;

namespace Lumotrail.Engine.Text;

public sealed partial class TextBlock
{
    // In ems. Centring the capitals and digits, not the font's own box, is what makes a line look centred.
    const float CapitalHeight = 0.7f;
    const float UnderlineDepth = 0.12f;
    const float UnderlineThickness = 0.06f;

    static readonly SKTextBlobBuilder Builder = new();
    static readonly SKPaint FillPaint = new() { IsAntialias = true };
    static readonly SKPaint OutlinePaint =
        new() { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
    static readonly List<Stretch> Stretches = [];

    /// <summary>
    /// Shrinks along with the text: 4 pixels at a style size of 40 become 3 at 30. The constructor
    /// derives the margin from it, so FontSize must be set before that.
    /// </summary>
    float OutlineWidth => Style.OutlineWidth * FontSize / Style.Size;

    float OutlineDrop => Style.OutlineDrop * FontSize / Style.Size;

    internal override void Paint(SKCanvas canvas)
    {
        Stretches.Clear();
        foreach (var line in lines)
            Gather(line);

        canvas.Translate(margin, margin);
        // The outline of the whole text comes first, or it would cover letters of neighbouring
        // stretches that are already filled.
        if (OutlineWidth > 0 || OutlineDrop > 0)
            PaintOutline(canvas);

        foreach (var stretch in Stretches)
        {
            FillPaint.Color = stretch.Format.Color.ToSkia();
            stretch.Draw(canvas, FillPaint, drop: 0);
            // Both passes share these letters, so they can be released only after the fill.
            stretch.Letters?.Dispose();
            if (stretch.Format.Sprite is { } sprite)
                PaintSprite(canvas, sprite, stretch);
        }
    }

    void PaintOutline(SKCanvas canvas)
    {
        // The copies that make the drop overlap, so a translucent outline is drawn solid and faded as a whole.
        var saved = canvas.SaveCount;
        OutlinePaint.Color = Style.OutlineColor.ToSkia();
        // The layer takes its fading from the paint as it is now, so the solid colour may be set
        // only afterwards.
        if (Style.OutlineColor.A < 1)
            canvas.SaveLayer(OutlinePaint);
        OutlinePaint.Color = Style.OutlineColor.WithAlpha(1).ToSkia();
        // A stroke is centred on the edge of a letter, so only half of it reaches outwards.
        OutlinePaint.StrokeWidth = 2 * OutlineWidth;

        // Round edges this far apart leave a notch of a quarter of a pixel between them.
        var steps = Math.Max(1, MathF.Ceiling(OutlineDrop / Math.Max(1, MathF.Sqrt(2 * OutlineWidth))));
        // With a width of 8 and a drop of 10 there are 3 steps, and so 4 copies from 0 to 10.
        // Without a drop the loop starts at the last step and draws one copy.
        for (var step = OutlineDrop > 0 ? 0 : steps; step <= steps; step++)
        {
            foreach (var stretch in Stretches)
                stretch.Draw(canvas, OutlinePaint, OutlineDrop * step / steps);
        }

        canvas.RestoreToCount(saved);
    }

    static void PaintSprite(SKCanvas canvas, Sprite sprite, Stretch place)
    {
        var saved = canvas.Save();
        // Centres the sprite on the capitals: at size 40 its top is 34 pixels above the baseline
        // and its bottom 6 below.
        canvas.Translate(place.Start.X, place.Start.Y - place.Size * (1 + CapitalHeight) / 2);
        canvas.Scale(place.Size / sprite.Size.Y);
        sprite.Paint(canvas);
        canvas.RestoreToCount(saved);
    }

    void Gather(TextLine line)
    {
        var rest = glyphs.AsSpan(line.Start..line.End);
        while (rest is [.., var last] && Characters.IsSpace(last.Character))
            rest = rest[..^1];

        // The height divided by the line height gives the line's largest scale. The baseline lies
        // half a capital below the middle: at scale 1 and a line height of 1.22, 0.61 + 0.35 =
        // 0.96 em below the line's top.
        var pen = new Vector2(IndentOf(line), line.Middle + line.Height / Style.LineHeight * CapitalHeight / 2) * FontSize;
        while (rest is [var first, ..])
        {
            var count = 1;
            // Formats are compared by reference because two equal sprite tags in a row have equal
            // formats; compared by value they would merge, and one sprite would be lost.
            while (count < rest.Length && rest[count].Face == first.Face && ReferenceEquals(rest[count].Format, first.Format))
                count++;

            Stretches.Add(StretchOf(rest[..count], pen));
            pen.X += Stretches[^1].Width;
            rest = rest[count..];
        }
    }

    Stretch StretchOf(ReadOnlySpan<Glyph> alike, Vector2 start)
    {
        var (face, format) = (alike[0].Face, alike[0].Format);
        var size = FontSize * format.Scale;
        if (face is null)
            return new(null, format, size, start, alike[0].Advance * alike.Length * FontSize);

        var run = Builder.AllocateRawPositionedRun(face.At(size), alike.Length);
        var width = 0f;
        for (var i = 0; i < alike.Length; i++)
        {
            run.Glyphs[i] = alike[i].Id;
            run.Positions[i] = new(width + alike[i].Offset.X * FontSize, alike[i].Offset.Y * FontSize);
            // The advance already includes the format's scale, so it is multiplied by FontSize and
            // not by the stretch's size.
            width += alike[i].Advance * FontSize;
        }

        return new(Builder.Build(), format, size, start, width);
    }

    /// <summary>Neighbours on a line that are drawn in one go; <paramref name="Start"/> lies on the baseline.</summary>
    readonly record struct Stretch(SKTextBlob? Letters, TextFormat Format, float Size, Vector2 Start, float Width)
    {
        public void Draw(SKCanvas canvas, SKPaint paint, float drop)
        {
            if (Letters is not null)
                canvas.DrawText(Letters, Start.X, Start.Y + drop, paint);
            if (Format.IsUnderlined)
                canvas.DrawRect(Start.X, Start.Y + drop + UnderlineDepth * Size, Width, UnderlineThickness * Size, paint);
        }
    }
}
