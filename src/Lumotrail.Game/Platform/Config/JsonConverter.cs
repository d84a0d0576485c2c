/*
 * Reads JSON with the shared JsonFormat options and writes it with copies that have no naming
 * policy.
 */
using System.Text.Json;

namespace VexPlatform.VexoConfig;

/// <summary>The JSON of the build's configuration.</summary>
public static class JsonConverter
{
    static readonly JsonSerializerOptions Pretty = new(JsonFormat.Options) { PropertyNamingPolicy = null };
    /// <summary>
    /// Has to stay below Pretty, because static fields are initialized in textual order and this
    /// one copies it.
    /// </summary>
    static readonly JsonSerializerOptions Compact = new(Pretty) { WriteIndented = false };

    public static string Serialize(object? value) => JsonSerializer.Serialize(value, Compact);

    public static string SerializePretty(object? value) => JsonSerializer.Serialize(value, Pretty);

    public static T? Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, JsonFormat.Options);
}
