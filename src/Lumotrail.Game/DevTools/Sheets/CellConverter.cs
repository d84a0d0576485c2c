using System.Text.Json;
using System.Text.Json.Serialization;

namespace VexModule.GoogleSpreadSheet;

/// <summary>Reads a number or a boolean as its text too, since a spreadsheet gives its cells back in their own types.</summary>
sealed class CellConverter : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
            ? JsonElement.ParseValue(ref reader).GetRawText()
            : reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
}
