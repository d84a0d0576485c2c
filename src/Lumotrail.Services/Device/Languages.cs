namespace Lumotrail.Services.Device;

/// <summary>Goes between a <see cref="SystemLanguage"/> and its two-letter code.</summary>
public static class Languages
{
    // In the order of the enumeration. Every kind of Chinese is "zh", which reads back as the general one.
    static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl",
        "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro",
        "ru", "sh", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
        "zh", "zh", "hi",
    ];

    public static SystemLanguage OfDevice => FromCode(LocalServices.Device.Language);

    public static SystemLanguage FromCode(string code) => code switch
    {
        "nb" or "nn" => SystemLanguage.Norwegian,
        "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian,
        _ => Array.IndexOf(Codes, code) is >= 0 and var index ? (SystemLanguage)index : SystemLanguage.Unknown,
    };

    /// <summary>Empty for an unknown language.</summary>
    public static string CodeOf(SystemLanguage language) => Codes.ElementAtOrDefault((int)language) ?? "";
}
