using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lumotrail.Engine.Storage;

// Values that are one of a list of names. The reader of the other files also takes a number, a text of digits or names
// joined by commas, which would start the game with a value that no setting means, or with one that was not written. A
// value that a key cannot take is refused with what the key takes.
public static partial class Settings
{
    static readonly JsonSerializerOptions Reading = ReadingOptions();

    static string Refusal(string section, JsonException failure) =>
        $"\"{section}{failure.Path?.TrimStart('$')}\" {(failure is NotTaken refused ? $"must be {refused.Takes}" : "cannot take that value")}";

    // Of the converters that take a type, the first one listed reads it; one that a field is given comes before them all.
    static JsonSerializerOptions ReadingOptions()
    {
        var options = new JsonSerializerOptions(JsonFormat.Options);
        options.Converters.Insert(0, new NamesOnly());
        options.TypeInfoResolver = options.TypeInfoResolver!.WithAddedModifier(ReadNumbersWithinTheirFields);
        return options;
    }

    /// <summary>A value that its key cannot take, such as none of its names.</summary>
    sealed class NotTaken(string takes) : JsonException
    {
        /// <summary>What the key takes, as a sentence says it after "must be".</summary>
        public string Takes => takes;
    }

    /// <summary>Reads an enumeration by one of its names as the settings write them, in any case of its letters, and by nothing else.</summary>
    sealed class NamesOnly : JsonConverterFactory
    {
        public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

        public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(NameOf<>).MakeGenericType(typeToConvert))!;
    }

    sealed class NameOf<T> : JsonConverter<T> where T : struct, Enum
    {
        static readonly (string Name, T Value)[] Names =
            [.. Enum.GetNames<T>().Select(static name => (JsonNamingPolicy.CamelCase.ConvertName(name), Enum.Parse<T>(name)))];

        static readonly string Listed = Names.Length == 1
            ? $"\"{Names[0].Name}\""
            : $"{string.Join(", ", Names[..^1].Select(static known => $"\"{known.Name}\""))} or \"{Names[^1].Name}\"";

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var text = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
            foreach (var (name, value) in Names)
            {
                if (string.Equals(name, text, StringComparison.OrdinalIgnoreCase))
                    return value;
            }

            throw new NotTaken(Listed);
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(Names.FirstOrDefault(known => EqualityComparer<T>.Default.Equals(known.Value, value)).Name
                ?? JsonNamingPolicy.CamelCase.ConvertName(value.ToString()));
    }
}
