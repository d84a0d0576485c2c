using System.ComponentModel.DataAnnotations;
using VexPlatform.Olvar;
using VexPlatform.Pekko;
using VexPlatform.Tessaline;
using VexPlatform.VexoConfig;

namespace Lumotrail.Accounts;

/// <summary>What the section of every account server has.</summary>
public abstract class BackendConfig
{
    internal const int DefaultTimeOutSec = 15;

    /// <summary>The sections that are read, by name, with the record that each is read as.</summary>
    public static IReadOnlyDictionary<string, Type> Sections { get; } = new Dictionary<string, Type>
    {
        [ConfigKey.Olvar] = typeof(OlvarConfig),
        [ConfigKey.Tessaline] = typeof(TessalineConfig),
        [ConfigKey.Pekko] = typeof(PekkoConfig),
    };

    [Range(0, int.MaxValue, ErrorMessage = "must be 0 or more")]
    public int timeOutSec = DefaultTimeOutSec;
}

/// <summary>One server's section of the build's configuration. While it is missing, each use looks for it again.</summary>
sealed class ConfigSection<T> where T : BackendConfig
{
    readonly string key = BackendConfig.Sections.Single(static section => section.Value == typeof(T)).Key;
    T? value;

    public T? Value => value ?? Update();

    public int TimeOutSec => Value?.timeOutSec ?? BackendConfig.DefaultTimeOutSec;

    public T? Update() => value = ConfigManager.GetConfig<T>(key);

    public void FollowTargetEnvironment() =>
        ConfigManager.OnChangeTargetEnvironment += environment => value = ConfigManager.GetConfig<T>(environment, key);
}
