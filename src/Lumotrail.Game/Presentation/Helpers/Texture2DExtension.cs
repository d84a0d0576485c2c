/*
 * Trims a texture by scanning for the smallest block that holds every pixel with alpha above 0,
 * then copying that block row by row into a new texture. The source is only read.
 */
namespace Lumotrail.Presentation;

/// <summary>Crops textures.</summary>
public static class Texture2DExtension
{
    const int BytesPerPixel = 4, AlphaByte = 3;

    /// <summary>A new texture, which the caller owns, without the clear margins. A clear one leaves one pixel.</summary>
    public static Texture Trim(this Texture texture)
    {
        var (left, top, width, height) = VisibleBlock(texture);
        var rowLength = width * BytesPerPixel;
        var block = new byte[rowLength * height];
        for (var row = 0; row < height; row++)
            texture.Pixels.Slice(StartOf(texture, left, top + row), rowLength).CopyTo(block.AsSpan(row * rowLength));

        return Texture.FromPixels(width, height, block);
    }

    /// <summary>
    /// Rows lie end to end: in a texture 10 wide, pixel (3, 2) starts at byte (2 * 10 + 3) * 4 =
    /// 92.
    /// </summary>
    static int StartOf(Texture texture, int x, int y) => (y * texture.Width + x) * BytesPerPixel;

    static (int Left, int Top, int Width, int Height) VisibleBlock(Texture texture)
    {
        var pixels = texture.Pixels;
        // The minimums start past the far edge and the maximums at -1, so the first visible pixel
        // replaces all four.
        var (minX, minY, maxX, maxY) = (texture.Width, texture.Height, -1, -1);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                // Rows come in rising order, so y is already the largest so far.
                if (pixels[StartOf(texture, x, y) + AlphaByte] > 0)
                    (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), y);
            }
        }

        // Both ends are inclusive, hence the + 1: columns 2 to 5 are 4 wide.
        return maxX < 0 ? (0, 0, 1, 1) : (minX, minY, maxX - minX + 1, maxY - minY + 1);
    }
}
