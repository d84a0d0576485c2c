using System.Text;

namespace Lumotrail.Engine.Text;

/// <summary>The fonts that "fonts/fonts.json" lists. The first is the default; each stands in for what those before it lack.</summary>
public static class Fonts
{
    internal const string Folder = "fonts";

    static readonly HashSet<Rune> Reported = [];

    /// <summary>
    /// The two-letter code of the language on the screen, at first the system's. It settles the form of the characters that
    /// Japanese and Chinese share, wherever neither a text's style nor the text itself does.
    /// </summary>
    public static string Language
    {
        get => field ??= App.Options.Host.Locales is [var locale, ..] ? locale.Split('-', '_')[0] : "";
        set;
    }

    public static Font Default => All[0];

    static Font[] All =>
        field ??= Content.ReadJson<Font[]>($"{Folder}/fonts.json") ?? throw new FileNotFoundException("No font is listed.");

    /// <summary>The font of that name, which must be there.</summary>
    public static Font Named(string name) =>
        Array.Find(All, font => font.Name == name) ?? throw new KeyNotFoundException($"There is no font \"{name}\".");

    /// <summary>Whether a character can be shown at a weight: some font has it, or it needs no glyph.</summary>
    public static bool CanShow(Rune character, FontWeight weight) =>
        Characters.IsBlank(character) || Find(character, Default, weight, Language) is not null;

    /// <summary>The face to draw a character with. One that no font has is reported, and drawn as the first font's box.</summary>
    internal static Typeface FaceFor(Rune character, Font first, FontWeight weight, string language)
    {
        if (Find(character, first, weight, language) is { } face)
            return face;

        if (Reported.Add(character))
            Log.Error($"No font has the character U+{character.Value:X4} \"{character}\".");
        return first.FaceOf(weight);
    }

    static Typeface? Find(Rune character, Font first, FontWeight weight, string language)
    {
        return Offer(first) ?? Search(ownLanguageOnly: true) ?? Search(ownLanguageOnly: false);

        Typeface? Offer(Font font) => font.FaceOf(weight) is var face && face.Has(character) ? face : null;

        Typeface? Search(bool ownLanguageOnly)
        {
            foreach (var font in All)
            {
                if ((!ownLanguageOnly || font.Language is null || font.Language == language) && Offer(font) is { } face)
                    return face;
            }

            return null;
        }
    }
}
