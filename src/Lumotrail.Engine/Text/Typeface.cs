using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Lumotrail.Engine.Text;

/// <summary>One font file, open for shaping and for drawing.</summary>
sealed class Typeface
{
    readonly SKFont drawer;

    public Typeface(string file)
    {
        using var blob = Blob.FromFile(file);
        using var face = new Face(blob, 0);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new(face);
        Shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);

        // Unhinted, so that a line is as wide at one raster size as at another.
        drawer = new(SKTypeface.FromFile(file)) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    }

    public HarfBuzzSharp.Font Shaper { get; }

    public float UnitsPerEm { get; }

    public bool Has(Rune character) => Shaper.TryGetNominalGlyph(character.Value, out _);

    /// <summary>What draws it, set to a size that holds until the next call.</summary>
    public SKFont At(float size)
    {
        drawer.Size = size;
        return drawer;
    }
}
