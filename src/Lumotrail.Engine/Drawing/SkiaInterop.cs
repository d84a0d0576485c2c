/*
 * Converts colours for Skia, clamping each channel into range before narrowing.
 */
using SkiaSharp;

namespace Lumotrail.Engine.Drawing;

static class SkiaInterop
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
