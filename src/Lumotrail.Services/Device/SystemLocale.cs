namespace Lumotrail.Services.Device;

/// <summary>The language and the country that the user has told the operating system.</summary>
public readonly record struct SystemLocale(string Language, string Country)
{
    /// <summary>Takes the first of each from names such as "de-DE", "zh-Hans-CN" or "pt_BR.UTF-8"; else English and the US.</summary>
    public static SystemLocale From(IEnumerable<string> locales)
    {
        string[][] names = [.. locales.Select(locale => locale.Split('.', '@')[0].Split('-', '_'))];
        var language = names.Select(parts => parts[0]).FirstOrDefault(part => part.Length is 2 or 3, "en");
        var country = names.SelectMany(parts => parts.Skip(1)).FirstOrDefault(part => part.Length == 2, "US");
        return new(language.ToLowerInvariant(), country.ToUpperInvariant());
    }
}
