/*
 * Lays sprites out in rows while it is constructed, then draws them to a PNG in Save. Place works
 * out each box from the cursor and the lowest edge so far, and Save takes the image height from
 * that edge.
 */
using SkiaSharp;

namespace Lumotrail.Tools.ContactSheet;

/// <summary>Sprites in labelled rows, shortest first. Gems appear a second time at their size in the hand.</summary>
sealed class Sheet
{
    const int Width = 1800;
    const float Gap = 14;
    const float LabelHeight = 20;
    const float MinCellWidth = 128;
    const float MaxSpriteWidth = 570;
    const float MaxSpriteHeight = 360;
    const float HandScale = 1f / 3;

    static readonly SKColor Paper = new(0x25, 0x1B, 0x63);
    static readonly SKColor Box = new(0x2C, 0x22, 0x70);
    static readonly SKColor Ink = new(0xC9, 0xBF, 0xFF);

    readonly List<(Sprite Sprite, SKRect Box)> cells = [];
    SKPoint cursor = new(Gap, Gap);
    float bottom;

    public Sheet(IEnumerable<Sprite> sprites)
    {
        var ordered = sprites.OrderBy(sprite => sprite.Size.Height * FitScale(sprite)).ToList();
        foreach (var gem in ordered.Where(sprite => sprite.IsGem))
            Place(gem, HandScale);

        foreach (var sprite in ordered)
            Place(sprite, FitScale(sprite));
    }

    public void Save(string path, SKTypeface typeface)
    {
        // The bottom is rounded up whenever it grows, so the cast cuts nothing off.
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)bottom));
        using var font = new SKFont(typeface, 14);
        using var boxPaint = new SKPaint { Color = Box };
        using var inkPaint = new SKPaint { Color = Ink, IsAntialias = true };

        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        foreach (var (sprite, box) in cells)
        {
            canvas.DrawRect(box, boxPaint);
            sprite.Draw(canvas, box);
            // Text is placed by its baseline: 14 below the box, which leaves 6 of the label height
            // for descenders.
            canvas.DrawText(sprite.Name, box.Left, box.Bottom + font.Size, SKTextAlign.Left, font, inkPaint);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    /// <summary>
    /// Shrinks to fit both limits but never enlarges: 1140 by 360 gives 0.5, so 570 by 180.
    /// </summary>
    static float FitScale(Sprite sprite) =>
        Math.Min(1, Math.Min(MaxSpriteWidth / sprite.Size.Width, MaxSpriteHeight / sprite.Size.Height));

    void Place(Sprite sprite, float scale)
    {
        var size = new SKSize(sprite.Size.Width * scale, sprite.Size.Height * scale);
        var cellWidth = Math.Max(size.Width, MinCellWidth);
        // A new row starts below the tallest cell so far, label included.
        if (cursor.X + cellWidth > Width)
            cursor = new(Gap, bottom);

        cells.Add((sprite, SKRect.Create(cursor, size)));
        bottom = Math.Max(bottom, MathF.Ceiling(cursor.Y + size.Height + LabelHeight + Gap));
        // Advances by the cell, not the sprite, to leave room for the name: a sprite 40 wide moves
        // the cursor 142.
        cursor.X += MathF.Ceiling(cellWidth + Gap);
    }
}
