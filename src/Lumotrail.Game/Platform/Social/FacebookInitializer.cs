/*
 * Has two entry points that meet in the SDK's state. Initialize starts the SDK, or only activates
 * the app when it is already running. BeforeSceneLoad never starts it, but launches a task that
 * waits until it is initialized.
 */
using Lumotrail.Services;
using Lumotrail.Services.Social;

namespace VexPlatform.FacebookSDK;

/// <summary>Starts the social network's SDK, and limits its use of the player's data once for the install.</summary>
public static class FacebookInitializer
{
    const string FacebookLduFlagEnabledKey = "VexPlatform_FacebookLduFlagEnabled";

    static ISocialSdk Sdk => LocalServices.Social;

    public static void BeforeSceneLoad() => LimitDataUse().Forget();

    public static void Initialize()
    {
        if (Sdk.IsInitialized)
            Sdk.ActivateApp();
        else
            Sdk.Init(Sdk.ActivateApp);
    }

    static async Task LimitDataUse()
    {
        if (Preferences.Has(FacebookLduFlagEnabledKey))
        {
            Log.Info("FacebookSDK LDU already enabled");
            return;
        }

        if (!Sdk.IsInitialized)
        {
            Log.Info("FacebookSDK ready for FB.Init");
            await Frames.Until(static () => Sdk.IsInitialized);
        }

        Sdk.SetDataProcessingOptions(["LDU"], country: 0, state: 0);
        // Written only after the options are set, so a run that ends during the wait tries again
        // next time.
        Preferences.SetInt(FacebookLduFlagEnabledKey, 1);
        Log.Info("FacebookSDK LDU enabled");
    }
}
