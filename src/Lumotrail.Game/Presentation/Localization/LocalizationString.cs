using System.Text.Json;
using Lumotrail.Services.Device;
using Orvane.Diagnostics;

namespace VexModule.Localization;

/// <summary>Names one text of a table.</summary>
public readonly record struct LocalizationStringKey(SystemLanguage language, string key)
{
    public override string ToString() => $"[{language}, {key}]";
}

/// <summary>One row of a table's file: a text for each column or, under the key "Language", the columns' languages.</summary>
public sealed record LocalizationStringInfo(string key, string[] values);

/// <summary>Texts by language and key.</summary>
public sealed class LocalizationString
{
    const string HeaderKey = "Language";

    readonly Dictionary<LocalizationStringKey, string> strings = [];

    public string GetString(SystemLanguage language, string key)
    {
        if (!TryGetString(language, key, out var message) && !TryGetString(SystemLanguage.English, key, out message))
            Debugger.Error($"LocalizationString Not Found: {key}");
        return message;
    }

    public bool TryGetString(SystemLanguage language, string key, out string message)
    {
        var isFound = strings.TryGetValue(new(language, key), out var text);
        message = text ?? key;
        return isFound;
    }

    public void LoadStringInfosFromJson(string jsonText) => LoadStringInfos(
        JsonSerializer.Deserialize<LocalizationStringInfo[]>(jsonText, JsonFormat.Options) ?? throw new JsonException("There are no rows."));

    /// <summary>Adds rows. Of two texts for one key and language, the first stays.</summary>
    /// <exception cref="FormatException">A row has more texts than there are columns.</exception>
    public void LoadStringInfos(IEnumerable<LocalizationStringInfo> infos)
    {
        List<SystemLanguage> columns = [];
        foreach (var (key, values) in infos)
        {
            if (key == HeaderKey)
                columns.AddRange(values.Select(LanguageNamed));
            else
                AddRow(key, values, columns);
        }
    }

    public void ClearStringInfos() => strings.Clear();

    static SystemLanguage LanguageNamed(string name) =>
        Enum.IsDefined(typeof(SystemLanguage), name) ? Enum.Parse<SystemLanguage>(name) : SystemLanguage.Unknown;

    void AddRow(string key, string[] values, List<SystemLanguage> columns)
    {
        foreach (var (column, text) in values.Index())
        {
            if (column >= columns.Count)
                throw new FormatException($"The row \"{key}\" has more texts than there are languages.");

            var stringKey = new LocalizationStringKey(columns[column], key);
            if (!strings.TryAdd(stringKey, text))
                Debugger.Error($"exception: stringKey: '{stringKey}', it has a text already, ");
        }
    }
}
