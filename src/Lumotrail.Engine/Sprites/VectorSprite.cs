using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Lumotrail.Engine.Sprites;

/// <summary>A sprite from an SVG file. Only the root element is read until the sprite is first drawn.</summary>
sealed class VectorSprite : Sprite
{
    readonly Lazy<SKSvg> drawing;

    VectorSprite(string name, Vector2 size, Insets border, string markup) : base(name, size, border) =>
        drawing = new(() => SKSvg.CreateFromSvg(markup));

    public static VectorSprite Parse(string name, string markup)
    {
        using var root = XmlReader.Create(new StringReader(markup));
        root.MoveToContent();
        var border = root["data-slice"]?.Split(' ').Select(Number).ToArray() is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : default;
        return new(name, new(Number(root["width"]), Number(root["height"])), border, markup);

        float Number(string? text) =>
            float.Parse(text ?? throw new FormatException($"The sprite {name} has no size."), CultureInfo.InvariantCulture);
    }

    /// <summary>Does the slow part of the first drawing ahead of time. Safe on any thread.</summary>
    public void Prepare() => _ = drawing.Value;

    internal override void Paint(SKCanvas canvas) => canvas.DrawPicture(drawing.Value.Picture);
}
