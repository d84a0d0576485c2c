using Lumotrail.PlatformCore;
using Lumotrail.Services;

namespace Lumotrail.Shell;

/// <summary>Copies whole numbers from the remote configuration into the preferences, where they can be read at any time.</summary>
static class RemoteConfigMirror
{
    public const string KeyPrefix = "FIRB_REMOTE_CONFIG_";

    /// <summary>The earlier copy stays in force if the values cannot be activated, or this one is no whole number.</summary>
    public static IEnumerator<Wait> Copy(string key)
    {
        yield return Wait.Until(static () => FirebaseInitializer.FinishedCheckFirebase);

        var activation = LocalServices.RemoteConfig.ActivateAsync();
        yield return activation;
        if (!activation.IsCompletedSuccessfully)
            yield break;

        Log.Info($"Instance ID Token {activation.Result}");
        if (!LocalServices.RemoteConfig.GetValue(key).TryGetLong(out var wide))
            yield break;

        var value = unchecked((int)wide);
        Log.Info($"FBRemoteConfig<{key}> :  {value}");
        Preferences.SetInt(KeyPrefix + key, value);

        yield return LocalServices.RemoteConfig.ActivateAsync();
        Log.Info("Fetched...");
    }
}
