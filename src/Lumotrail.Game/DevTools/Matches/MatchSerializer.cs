using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.MultiPlayer;

/// <summary>
/// Writes the messages of a match as JSON, each value of unknown type as <c>["its type", value]</c>. A peer can name only the
/// types that have been registered here.
/// </summary>
public static class MatchSerializer
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, Converters = { new TaggedValueConverter() } };
    static readonly Dictionary<string, Type> Registered = [];

    static MatchSerializer()
    {
        Register<MatchImplBase.ReadyPacket>();
        Register<int>();
    }

    /// <summary>Both sides must register the types of the game's user data and messages.</summary>
    public static void Register<T>() => Registered[typeof(T).ToString()] = typeof(T);

    /// <exception cref="NotSupportedException">Its type, or that of a value in it, is not registered.</exception>
    public static byte[] Write(object message) => JsonSerializer.SerializeToUtf8Bytes(message, Options);

    /// <summary>Null when the bytes are damaged or name a type that is not registered.</summary>
    public static object? Read(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<object>(bytes, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed class TaggedValueConverter : JsonConverter<object>
    {
        public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<JsonElement[]>(ref reader) is [{ ValueKind: JsonValueKind.String } tag, var value]
            && Registered.TryGetValue(tag.ToString(), out var type)
                ? value.Deserialize(type, options)
                : throw new JsonException("This is no value of a registered type.");

        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
        {
            var type = value.GetType();
            if (!Registered.ContainsKey(type.ToString()))
                throw new NotSupportedException($"{type} is not registered for matches.");

            writer.WriteStartArray();
            writer.WriteStringValue(type.ToString());
            JsonSerializer.Serialize(writer, value, type, options);
            writer.WriteEndArray();
        }
    }
}
