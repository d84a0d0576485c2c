using SkiaSharp;

namespace Lumotrail.Engine.Drawing;

/// <summary>Something that can be rasterised sharply at any size: a sprite or a block of text.</summary>
public abstract class Picture
{
    private protected Picture() { }

    /// <summary>Its natural size, in pixels of the <see cref="Display"/>.</summary>
    public abstract Vector2 Size { get; }

    internal List<Raster> Rasters { get; } = [];

    /// <summary>A new texture of the whole picture, which the caller owns.</summary>
    public Texture Rasterise(int width, int height) => Texture.Paint(width, height, canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
    });

    internal Texture Rasterise((int Width, int Height) size) => Rasterise(size.Width, size.Height);

    /// <summary>Frees the textures made of it so far, for a picture that will not be shown again.</summary>
    public void Release() => RasterCache.Release(this);

    /// <summary>Draws it at its natural size, with the origin at its top left.</summary>
    internal abstract void Paint(SKCanvas canvas);
}
