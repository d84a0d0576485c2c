/*
 * Turns the bytes of a flat JSON object into a dictionary of ints, floats and strings, and back. A
 * value's type is told only by how its number is spelt, so Format and Parse must agree on that:
 * WithPoint marks floats when writing, and ValueOf reads the mark.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumotrail.Engine.Storage;

/// <summary>One flat JSON object: a whole number is an int, a number with a point a float, a string a string.</summary>
static class PreferenceFile
{
    public static Dictionary<string, object> Parse(byte[] bytes)
    {
        // Parsing from a stream skips a UTF-8 byte order mark, which parsing the bytes directly
        // would refuse.
        using var document = JsonDocument.Parse(new MemoryStream(bytes), JsonFormat.Lenient);
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (ValueOf(entry.Value) is { } value)
                values[entry.Name] = value;
            else
                Log.Warning($"The preference \"{entry.Name}\" is neither a number nor a string, and is ignored.");
        }

        return values;
    }

    public static byte[] Format(KeyValuePair<string, object>[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            // Ordered by key, so equal values give equal bytes whatever order they were set in.
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is string text)
                    json.WriteStringValue(text);
                else
                    json.WriteRawValue(value is float number ? WithPoint(number) : Convert.ToString(value, CultureInfo.InvariantCulture)!);
            }

            json.WriteEndObject();
        }

        return [.. buffer.WrittenSpan, (byte)'\n'];
    }

    /// <summary>
    /// The int case must come first: 3 becomes an int, while 3.0 and 3000000000 fail it and become
    /// floats.
    /// </summary>
    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number => element.GetSingle(),
        _ => null,
    };

    // JSON has no word for what is not a finite number.
    static string WithPoint(float number)
    {
        // NaN is written as 0, and an infinity as the nearest finite float.
        var text = (float.IsNaN(number) ? 0 : Math.Clamp(number, float.MinValue, float.MaxValue)).ToString(CultureInfo.InvariantCulture);
        // 3 becomes "3.0", or it would come back as an int; "1E+20" stays.
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
