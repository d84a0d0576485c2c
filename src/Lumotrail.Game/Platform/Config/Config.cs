using System.Text.Json;
using System.Text.Json.Nodes;
using VexPlatform.Diagnostics;

namespace VexPlatform.VexoConfig;

/// <summary>The build's configuration of the studio's services: a section for each, in each environment.</summary>
public sealed class Config
{
    public string? TargetEnv;
    public Dictionary<string, JsonObject> configs = [];

    /// <summary>The sections of an environment; null when it is not there.</summary>
    public JsonObject? GetEnvironmentConfig(Environment env)
    {
        var name = EnvironmentsString.From(env);
        if (!configs.TryGetValue(name, out var sections))
            Debugger.Error($"------- not contains env key : {name}");
        return sections;
    }

    public string[]? GetConfigKeys(Environment env)
    {
        if (GetEnvironmentConfig(env) is { } sections)
            return [.. sections.Select(section => section.Key)];

        Debugger.Error(NoEnvironment(env));
        return null;
    }

    /// <summary>A new record of a section; the default when there is no such section, or it cannot be read as that type.</summary>
    public T? GetConfig<T>(Environment env, string key)
    {
        if (GetEnvironmentConfig(env) is not { } sections)
        {
            Debugger.Assert(false, NoEnvironment(env));
            return default;
        }

        try
        {
            if (sections[key] is { } section)
                return JsonConverter.Deserialize<T>(section.ToJsonString());

            Debugger.Verbose($"------- not contains config key : {key}");
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            ReportFailure(env, key, failure.Message);
        }

        return default;
    }

    internal static void ReportFailure(Environment env, string key, string reason) =>
        Debugger.Assert(false, $"fail load config // env : {EnvironmentsString.From(env)}, key : {key}\n{reason}");

    static string NoEnvironment(Environment env) => $"------- envConfig is null {EnvironmentsString.From(env)}";
}
