using System.Text.Json;
using System.Text.Json.Nodes;

namespace VexPlatform.VexoConfig;

/// <summary>The build's configuration of the studio's services: a section for each, in each environment.</summary>
public sealed class Config
{
    public string? TargetEnv;
    public Dictionary<string, JsonObject> configs = [];

    public JsonObject? GetEnvironmentConfig(Environment env) => configs.GetValueOrDefault(EnvironmentsString.From(env));

    /// <summary>Null when there is no such section, or it cannot be read as that type.</summary>
    public T? GetConfig<T>(Environment env, string key) where T : class
    {
        try
        {
            return GetEnvironmentConfig(env)?[key]?.Deserialize<T>(JsonFormat.Options);
        }
        catch (JsonException failure)
        {
            Log.Warning($"The configuration of \"{key}\" cannot be read: {failure.Message}");
            return null;
        }
    }
}
