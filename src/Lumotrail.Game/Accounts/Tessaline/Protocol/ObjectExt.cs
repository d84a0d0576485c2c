/*
 * Turns an object into key and text pairs for a form body. The value is first serialised to a JSON
 * tree, unless it is one already; Leaves walks that tree with a dotted path for each value, and
 * KeyOf rewrites the path in brackets. ToUriStrings escapes the texts and ToUriString joins the
 * pairs with &, while ToKeyValue leaves the texts unescaped. Nulls and empty objects or arrays
 * yield no pair.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace VexPlatform.Tessaline;

/// <summary>Flattens an object into the form that the sync service reads: <c>list[0][name]=value</c>, with keys unescaped.</summary>
public static class ObjectExt
{
    const string RoundTrip = "o";

    static readonly SearchValues<char> NeedsQuotes = SearchValues.Create(". '/\"[]()\t\n\r\f\b\\\u0085\u2028\u2029");

    /// <summary>
    /// IncludeFields is needed because the request types keep their data in public fields, which
    /// the serialiser skips by default.
    /// </summary>
    static readonly JsonSerializerOptions Tree = new()
    {
        IncludeFields = true,
        Converters = { new DateWriter<DateTime>(), new DateWriter<DateTimeOffset>() },
    };

    public static string ToUriString(object? value) => string.Join('&', ToUriStrings(value));

    public static List<string> ToUriStrings(object? value) =>
        [.. Items(value).Select(item => $"{item.Key}={UrlText.Escape(item.Text)}")];

    public static Dictionary<string, string> ToKeyValue(object? value) => Items(value).ToDictionary();

    static IEnumerable<(string Key, string Text)> Items(object? value) =>
        Leaves(value as JsonNode ?? JsonSerializer.SerializeToNode(value, Tree), path: "");

    /// <summary>
    /// The path list[0].name ends as list[0][name], and maps['a.b'] as maps['a[b']], because KeyOf
    /// splits at the dot in each.
    /// </summary>
    static IEnumerable<(string Key, string Text)> Leaves(JsonNode? node, string path) => node switch
    {
        JsonObject members => members.SelectMany(member => Leaves(member.Value, Descend(path, member.Key))),
        JsonArray elements => elements.SelectMany((element, index) => Leaves(element, $"{path}[{index}]")),
        JsonValue leaf => [(KeyOf(path), TextOf(leaf))],
        _ => [],
    };

    /// <summary>
    /// A name with a special character is quoted: the name it's under maps becomes maps['it\'s'].
    /// </summary>
    static string Descend(string path, string name) =>
        name.ContainsAny(NeedsQuotes) ? $"{path}['{string.Concat(name.Select(Quoted))}']" : path == "" ? name : $"{path}.{name}";

    // The service splits at a dot inside a quoted name too.
    static string KeyOf(string path) => string.Concat(path.Split('.').Select((piece, index) => index == 0 ? piece : $"[{piece}]"));

    static string Quoted(char letter) => letter switch
    {
        '\'' or '\\' => $"\\{letter}",
        '\t' => @"\t",
        '\n' => @"\n",
        '\r' => @"\r",
        '\f' => @"\f",
        '\b' => @"\b",
        < ' ' or '\u0085' or '\u2028' or '\u2029' => $@"\u{(int)letter:x4}",
        _ => $"{letter}",
    };

    /// <summary>
    /// Booleans become True or False, not JSON's lower case; dates held in a ready-made tree get
    /// the same format as DateWriter gives.
    /// </summary>
    static string TextOf(JsonValue leaf) => leaf.GetValue<object>() switch
    {
        IFormattable date and (DateTime or DateTimeOffset) => date.ToString(RoundTrip, CultureInfo.InvariantCulture),
        _ when leaf.TryGetValue(out bool flag) => $"{flag}",
        _ => leaf.ToString(),
    };

    sealed class DateWriter<T> : JsonConverter<T> where T : IFormattable
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(RoundTrip, CultureInfo.InvariantCulture));
    }
}
