using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using VexModule.SimpleJsonBase;

namespace VexModule.SimpleJsonDefault;

/// <summary>Compact JSON of public fields and properties under their own names, read back in any letter case.</summary>
public sealed class DefaultSimpleJsonSerializer : ISimpleJsonSerializer
{
    static readonly JsonSerializerOptions Writing = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    static readonly JsonSerializerOptions Reading = new(Writing)
    {
        PropertyNameCaseInsensitive = true,
        NumberHandling = Writing.NumberHandling | JsonNumberHandling.AllowReadingFromString,
        Converters = { new PlainValueReader() },
    };

    /// <summary>Settles at start-up which serializer serves, before any other thread can ask.</summary>
    public static void Initialize() => _ = SimpleJsonConverter.Serializer;

    public string Serialize(object? o) => JsonSerializer.Serialize(o, Writing);

    public T? Deserialize<T>(string jsonString) => JsonSerializer.Deserialize<T>(jsonString, Reading);
}
