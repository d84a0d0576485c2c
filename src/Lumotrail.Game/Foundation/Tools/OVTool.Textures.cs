/*
 * Builds textures by working on raw four-byte pixels, and converts colours to and from packed
 * integers. The texture methods fill or copy a pixel array and hand it to Texture.FromPixels,
 * leaving their inputs unchanged. Rows are stored from the top down, which matters wherever a row
 * is counted from the bottom.
 */
using System.Runtime.InteropServices;

namespace OVCommon;

// A texture never changes, so each of these returns a new one, which the caller owns.
public static partial class OVTool
{
    const int BytesPerPixel = 4;

    public static Vector2 GetScreenPixelSize() => Display.Size;

    public static Texture CreateDummyTexture(int width, int height, Color color)
    {
        // A one-pixel texture encodes the colour as textures store it, so its four bytes can be
        // repeated as they are.
        using var dot = Texture.FromColors(1, 1, [color]);
        var pixels = new uint[width * height];
        Array.Fill(pixels, MemoryMarshal.Read<uint>(dot.Pixels));
        return Texture.FromPixels(width, height, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    /// <summary>A sheet of the size of <paramref name="_this"/>, tiled with the textures row by row from the top.</summary>
    public static Texture MergeTexture2D(this Texture _this, IEnumerable<Texture> textures, int xCount, int yCount)
    {
        var sheet = new uint[_this.Width * _this.Height];
        // Whole-number division can leave a strip at the right and top that stays zero: a width of
        // 10 in 3 columns gives tiles of 3 and one spare column.
        var (tileWidth, tileHeight) = (_this.Width / xCount, _this.Height / yCount);
        foreach (var (index, texture) in textures.Take(xCount * yCount).Index())
        {
            var source = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
            // Index 0 belongs at the top left, so rows are turned over: with 2 by 2 tiles of 128,
            // index 1 starts at left 128, bottom 128.
            var (left, bottom) = (index % xCount * tileWidth, (yCount - 1 - index / xCount) * tileHeight);
            for (var y = 0; y < tileHeight; y++)
            {
                var from = source[RowStart(texture, texture.Height * y / tileHeight)..];
                // Takes the nearest lower source pixel without blending; from width 64 to a tile
                // of 128, x 5 reads column 2.
                for (var x = 0; x < tileWidth; x++)
                    sheet[RowStart(_this, bottom + y) + left + x] = from[x * texture.Width / tileWidth];
            }
        }

        return Texture.FromPixels(_this.Width, _this.Height, MemoryMarshal.AsBytes(sheet.AsSpan()));

        static int RowStart(Texture texture, int rowFromBottom) => (texture.Height - 1 - rowFromBottom) * texture.Width;
    }

    /// <summary>A copy in which every pixel keeps its colour and is opaque.</summary>
    public static Texture ConvertToNonTransparent(this Texture _this)
    {
        var pixels = _this.Pixels.ToArray();
        for (var at = 0; at < pixels.Length; at += BytesPerPixel)
        {
            var pixel = pixels.AsSpan(at, BytesPerPixel);
            // Colours are stored multiplied by alpha, so dividing restores them: 64 at alpha 128
            // becomes 127. The minimum of 1 avoids dividing by zero for clear pixels.
            var premultipliedBy = Math.Max((int)pixel[^1], 1);
            foreach (ref var channel in pixel[..^1])
                channel = (byte)(channel * byte.MaxValue / premultipliedBy);
            pixel[^1] = byte.MaxValue;
        }

        return Texture.FromPixels(_this.Width, _this.Height, pixels);
    }

    /// <summary>Reads 0xAARRGGBB.</summary>
    public static Color UIntToColor(uint color) =>
        Color.FromBytes((byte)(color >> 16), (byte)(color >> 8), (byte)color, (byte)(color >> 24));

    /// <summary>Writes 0xAARRGGBB.</summary>
    public static uint ColorToUInt(Color color)
    {
        return Byte(color.A) << 24 | Byte(color.R) << 16 | Byte(color.G) << 8 | Byte(color.B);

        // Out-of-range channels are clamped before rounding, so none spills into its neighbour's
        // bits; 0.5 becomes 128.
        static uint Byte(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * byte.MaxValue);
    }
}
