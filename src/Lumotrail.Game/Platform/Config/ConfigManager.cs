using Lumotrail.Services;

namespace VexPlatform.VexoConfig;

/// <summary>Gives each of the studio's services its section of the build's configuration.</summary>
public static class ConfigManager
{
    public static event Action<Environment>? OnChangeTargetEnvironment;

    public static Config? Config => field ??= Load();

    /// <summary>The environment that the build targets. Setting it has the services read their sections for another.</summary>
    public static Environment TargetEnvironment
    {
        get => EnvironmentsString.ToEnv(Config?.TargetEnv);
        set => OnChangeTargetEnvironment?.Invoke(value);
    }

    public static T? GetConfig<T>(string key) where T : class => GetConfig<T>(TargetEnvironment, key);

    public static T? GetConfig<T>(Environment env, string key) where T : class => Config?.GetConfig<T>(env, key);

    // The build names no server, so the sections of the targeted environment may come from the settings.
    static Config? Load()
    {
        var config = Content.ReadJson<Config>("config/vexo.configuration.json");
        if (config?.GetEnvironmentConfig(EnvironmentsString.ToEnv(config.TargetEnv)) is { } targeted)
        {
            foreach (var (key, section) in LocalServices.Backends.Sections)
                targeted[key] = section?.DeepClone();
        }

        return config;
    }
}
