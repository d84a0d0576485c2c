/*
 * Holds one text per locale and picks among them at the moment of reading, so a kept instance
 * follows a change of Locale.name while a string already taken from it does not.
 */
namespace Lumotrail.Presentation;

/// <summary>One text in each locale, which reads as that of the current one.</summary>
public sealed class LocaleString
{
    public string EN = "", SE = "", DK = "", NO = "", DE = "";

    public static implicit operator string(LocaleString text) => text.ToString();

    public void Set(string locale, string value) => TextOf(locale) = value;

    public void SetAll(string value) => EN = SE = DK = NO = DE = value;

    public override string ToString() => TextOf(Locale.name);

    /// <summary>
    /// Returns the field itself by reference, which lets Set assign through it. Codes match
    /// exactly, so "en" throws.
    /// </summary>
    ref string TextOf(string locale)
    {
        switch (locale)
        {
            case nameof(EN): return ref EN;
            case nameof(SE): return ref SE;
            case nameof(DK): return ref DK;
            case nameof(NO): return ref NO;
            case nameof(DE): return ref DE;
            default: throw new ArgumentOutOfRangeException(nameof(locale), locale, null);
        }
    }
}
