using SkiaSharp;

namespace Lumotrail.Engine.Sprites;

/// <summary>How a sprite covers a rectangle of another size.</summary>
public enum SpriteFit
{
    Stretched,

    /// <summary>Its border keeps its size and its middle stretches. A sprite without a border stretches whole.</summary>
    Sliced,

    Tiled,
}

/// <summary>A named picture. Most come from an <see cref="Atlas"/>.</summary>
public abstract class Sprite : Picture
{
    /// <summary>The pixels of a sprite that make one world unit.</summary>
    public const float PixelsPerUnit = 96;

    private protected Sprite(string name, Vector2 size, Insets border) => (Name, Size, Border) = (name, size, border);

    public string Name { get; }

    public override Vector2 Size { get; }

    /// <summary>The margins that slicing does not stretch, in pixels.</summary>
    public Insets Border { get; }

    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>A sprite of a texture's pixels. The texture must outlive it.</summary>
    public static Sprite Of(Texture texture, string name = "", Insets border = default) => new TextureSprite(texture, name, border);

    /// <summary>A sprite of an SVG document that is in no atlas.</summary>
    public static Sprite FromSvg(string name, string markup) => VectorSprite.Parse(name, markup);

    public override string ToString() => Name;

    sealed class TextureSprite(Texture texture, string name, Insets border) : Sprite(name, new(texture.Width, texture.Height), border)
    {
        internal override void Paint(SKCanvas canvas)
        {
            using var image = SKImage.FromBitmap(texture.Bitmap);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }
}
