/*
 * Shape has Markup cut the text into runs, AddByFace cuts those wherever the typeface changes, and
 * Add passes each piece to HarfBuzz and stores the result in ems. The buffer and both lists are
 * shared and refilled by each call, so calls must not overlap; the caller gets an array of its
 * own.
 */
using System.Text;
using HarfBuzzSharp;

namespace Lumotrail.Engine.Text;

/// <summary>Turns a text into kerned glyphs, each from the first font that has it.</summary>
static class Shaping
{
    const float TabWidth = 1;
    const char SpriteCharacter = '\uFFFC';

    // Without ligatures a caret can stand between any two letters.
    static readonly Feature[] Features = [Feature.Parse("-liga")];

    static readonly HarfBuzzSharp.Buffer Buffer = new();
    static readonly List<TextRun> Runs = [];
    static readonly List<Glyph> Glyphs = [];

    public static Glyph[] Shape(string text, TextStyle style)
    {
        Runs.Clear();
        Glyphs.Clear();
        Markup.Split(text, style, Runs);

        var font = style.Font ?? Fonts.Default;
        var language = font.Language ?? (Characters.HasKana(text) ? "ja" : Fonts.Language);
        foreach (var run in Runs)
        {
            // A sprite is one em high at its run's scale, so one of 64 by 32 pixels advances by 2
            // ems.
            if (run.Format.Sprite is { } sprite)
                Glyphs.Add(new(run.Start, SpriteCharacter, run.Format, run.Format.Scale * sprite.Size.X / sprite.Size.Y));
            else
                AddByFace(text, run, font, language);
        }

        return [.. Glyphs];
    }

    static void AddByFace(string text, TextRun run, Font font, string language)
    {
        Typeface? current = null;
        for (int at = run.Start, length; at < run.End; at += length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(at..run.End), out var character, out length);
            var face = Rune.IsControl(character) ? null
                : Characters.IsBlank(character) ? font.FaceOf(run.Format.Weight)
                : Fonts.FaceFor(character, font, run.Format.Weight, language);
            if (face == current)
                continue;

            // Nothing has been gathered yet when a run opens with a letter; the piece is then
            // empty and adds no glyph.
            Add(text, run with { End = at }, current);
            (run, current) = (run with { Start = at }, face);
        }

        Add(text, run, current);
    }

    static void Add(string text, TextRun run, Typeface? face)
    {
        if (face is null)
        {
            for (var at = run.Start; at < run.End; at++)
                Glyphs.Add(new(at, text[at], run.Format, text[at] == '\t' ? TabWidth : 0));
            return;
        }

        Buffer.ClearContents();
        // Passing the whole text with a range makes the clusters count from the text's start,
        // which is what a glyph's index needs.
        Buffer.AddUtf16(text.AsSpan(), run.Start, run.End - run.Start);
        Buffer.Direction = Direction.LeftToRight;
        Buffer.GuessSegmentProperties();
        face.Shaper.Shape(Buffer, Features);

        var shapes = Buffer.GetGlyphInfoSpan();
        var places = Buffer.GetGlyphPositionSpan();
        // The shaper's scale is the face's units per em, so an advance of 600 in a face of 1000
        // units, at scale 1.5, becomes 0.9 em.
        var unit = run.Format.Scale / face.UnitsPerEm;
        for (var i = 0; i < shapes.Length; i++)
        {
            var (index, offset) = ((int)shapes[i].Cluster, new Vector2(places[i].XOffset, -places[i].YOffset) * unit);
            Glyphs.Add(new(index, text[index], run.Format, places[i].XAdvance * unit, face, (ushort)shapes[i].Codepoint, offset));
        }
    }
}
