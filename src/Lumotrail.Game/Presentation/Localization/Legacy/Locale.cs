using System.Text;
using Lumotrail.Services.Device;
using VexModule.Core;

namespace Lumotrail.Presentation;

public enum LocaleType { EN, SE, DK, NO, DE, MAX_LOCALE }

/// <summary>The older table of texts. Its keys run along the header of a CSV file, and each row holds one locale's texts.</summary>
public static class Locale
{
    static readonly Dictionary<string, string> stringTable = [];
    static LocaleType _current = LocaleType.MAX_LOCALE;

    static Locale()
    {
        LoadStringTable("platformCommonText");
        LoadStringTable("StringTable");
    }

    /// <summary>Chosen once, by the device's language.</summary>
    public static LocaleType current => _current != LocaleType.MAX_LOCALE ? _current : _current = Languages.OfDevice switch
    {
        SystemLanguage.Swedish => LocaleType.SE,
        SystemLanguage.Danish => LocaleType.DK,
        SystemLanguage.Norwegian => LocaleType.NO,
        SystemLanguage.German => LocaleType.DE,
        _ => LocaleType.EN,
    };

    public static string name => current.ToString();

    /// <summary>The key itself when it has no text.</summary>
    public static string? GetString(string? key) => key is null ? null : stringTable.GetValueOrDefault(key, key);

    /// <summary>Adds the current locale's row of a packaged table, or else its last row. False when there is no such table.</summary>
    public static bool LoadStringTable(string resName)
    {
        if (Content.Load<string>(resName) is not { } csv)
        {
            Log.Warning($"stringTable [{resName}] not found");
            return false;
        }

        var (keys, texts) = ReadRows(csv);
        for (var column = 1; column < texts.Count; column++)
            stringTable.Add(keys[column], texts[column]);
        if (texts.Count < keys.Count)
            Log.Error($"Miss match Locale String Table : {keys[texts.Count]}");
        return true;
    }

    static (CsvRow Keys, CsvRow Texts) ReadRows(string csv)
    {
        using var reader = new CsvFileReader(new MemoryStream(Encoding.UTF8.GetBytes(csv)));
        CsvRow keys = [], texts = [];
        reader.ReadRow(keys);
        while (reader.ReadRow(texts))
        {
            if (texts[0] == name)
                break;
        }

        return (keys, texts);
    }
}
