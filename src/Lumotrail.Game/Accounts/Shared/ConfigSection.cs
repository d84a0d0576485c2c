using VexPlatform.VexoConfig;

namespace Lumotrail.Accounts;

/// <summary>What the section of every account server has.</summary>
public abstract class BackendConfig
{
    internal const int DefaultTimeOutSec = 15;

    public int timeOutSec = DefaultTimeOutSec;
}

/// <summary>One server's section of the build's configuration. While it is missing, each use looks for it again.</summary>
sealed class ConfigSection<T>(string key) where T : BackendConfig
{
    T? value;

    public T? Value => value ?? Update();

    public int TimeOutSec => Value?.timeOutSec ?? BackendConfig.DefaultTimeOutSec;

    public T? Update() => value = ConfigManager.GetConfig<T>(key);

    public void FollowTargetEnvironment() =>
        ConfigManager.OnChangeTargetEnvironment += environment => value = ConfigManager.GetConfig<T>(environment, key);
}
