using System.Text.Json;
using Lumotrail.Services;
using VexPlatform.Diagnostics;

namespace VexPlatform.VexoConfig;

/// <summary>Gives each of the studio's services its section of the build's configuration.</summary>
public static class ConfigManager
{
    const string Asset = "vexo.configuration";

    public static event Action<Environment>? OnChangeTargetEnvironment;

    /// <summary>Null while the asset is missing or damaged.</summary>
    public static Config? Config => field ??= Load();

    /// <summary>The environment that the build targets. Setting it has the services read their sections for another.</summary>
    public static Environment TargetEnvironment
    {
        get => EnvironmentsString.ToEnv(Config?.TargetEnv);
        set => OnChangeTargetEnvironment?.Invoke(value);
    }

    /// <summary>The services that have a section in the targeted environment.</summary>
    public static string[]? TargetServices
    {
        get
        {
            if (Config is { } config)
                return config.GetConfigKeys(TargetEnvironment);

            Debugger.Error($"fail load config // env : {EnvironmentsString.From(TargetEnvironment)}");
            return null;
        }
    }

    public static T? GetConfig<T>(string key) => GetConfig<T>(TargetEnvironment, key);

    public static T? GetConfig<T>(Environment env, string key)
    {
        if (Config is { } config)
            return config.GetConfig<T>(env, key);

        VexoConfig.Config.ReportFailure(env, key, $"There is no {Asset}.");
        return default;
    }

    static Config? Load()
    {
        var text = Content.ReadText($"config/{Asset}.json");
        if (text is null)
            Debugger.Error($"vexo.configuration not found - {Asset}");

        try
        {
            if (text is not null && JsonConverter.Deserialize<Config>(text) is { } config)
                return WithSectionsOfTheSettings(config);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            Debugger.Verbose(failure.Message);
        }

        Debugger.Error("load vexo.configuration fail");
        return null;
    }

    // The build names no server, so the sections of the targeted environment may come from the settings.
    static Config WithSectionsOfTheSettings(Config config)
    {
        if (config.GetEnvironmentConfig(EnvironmentsString.ToEnv(config.TargetEnv)) is { } targeted)
        {
            foreach (var (key, section) in LocalServices.Backends.Sections)
                targeted[key] = section?.DeepClone();
        }

        return config;
    }
}
