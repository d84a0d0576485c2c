using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumotrail.Engine.Drawing;

/// <summary>Pixels that never change: 8-bit RGBA with premultiplied alpha, the top row first.</summary>
public sealed class Texture : IDisposable
{
    Texture(SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        (Bitmap, Width, Height) = (bitmap, bitmap.Width, bitmap.Height);
    }

    /// <summary>Tells the host to drop its copy of a texture.</summary>
    public static event Action<Texture>? Released;

    public int Width { get; }

    public int Height { get; }

    public bool IsDisposed => Bitmap.Handle == 0;

    public ReadOnlySpan<byte> Pixels => Bitmap.GetPixelSpan();

    internal SKBitmap Bitmap { get; }

    /// <summary>A texture of the given colours, row by row from the top.</summary>
    public static Texture FromColors(int width, int height, ReadOnlySpan<Color> colors)
    {
        var bitmap = NewBitmap(width, height);
        for (var i = 0; i < colors.Length; i++)
            bitmap.SetPixel(i % width, i / width, colors[i].ToSkia());
        return new(bitmap);
    }

    /// <summary>A texture of bytes that are laid out as <see cref="Pixels"/> are.</summary>
    public static Texture FromPixels(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var bitmap = NewBitmap(width, height);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return new(bitmap);
    }

    /// <summary>Reads a PNG or JPEG picture; null when the bytes are neither.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var image = bytes.Length > 0 ? SKImage.FromEncodedData(bytes) : null;
        return image is null ? null : Paint(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>The colour of a pixel, counted from the top left.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Bitmap.GetPixel(x, y);
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>True when nothing shows through any pixel.</summary>
    public bool IsOpaque() => !MemoryMarshal.Cast<byte, uint>(Pixels).ContainsAnyInRange(0u, 0xFEFFFFFF);

    /// <summary>Writes its pixels as blue, green, red and straight alpha, for a host that cannot use them as they are.</summary>
    public void CopyAsStraightBgra(nint destination, int bytesPerRow)
    {
        using var pixels = Bitmap.PeekPixels();
        pixels.ReadPixels(new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul), destination, bytesPerRow);
    }

    public byte[] EncodePng()
    {
        using var data = Bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        Released?.Invoke(this);
        Bitmap.Dispose();
    }

    internal static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = NewBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
            paint(canvas);
        return new(bitmap);
    }

    static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
