using System.Globalization;
using VexModule.SimpleJsonBase;

namespace VexModule.Recorder;

/// <summary>A document as one JSON object of its keys and values.</summary>
public static class DocumentJsonSerializer
{
    public static string Serialize(IDocument previousDocument) => SimpleJsonConverter.Serialize(previousDocument.GetKeys().ToDictionary(
        key => key,
        key => previousDocument is PrefsDocument ? FromStore(key) : previousDocument.Get<object?>(key, null)));

    /// <summary>Null when the text is JSON's null.</summary>
    public static T? Deserialize<T>(string json) where T : class, IDocument, new()
    {
        if (SimpleJsonConverter.Deserialize<Dictionary<string, object?>>(json) is not { } members)
            return null;

        var document = new T();
        foreach (var (key, value) in members)
            document.Set(key, document is PrefsDocument ? ForStore(value) : value);
        return document;
    }

    // A whole float would be written without a point and come back as an int; a decimal keeps its ".0".
    static object? FromStore(string key) => Preferences.Get(key) switch
    {
        float real when float.IsInteger(real) && Math.Abs(real) <= int.MaxValue =>
            decimal.Parse(real.ToString("F1", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture),
        var stored => stored,
    };

    static object? ForStore(object? value) => value switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
        double real => (float)real,
        _ => value,
    };
}
