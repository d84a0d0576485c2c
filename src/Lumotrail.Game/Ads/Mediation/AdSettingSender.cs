using VexPlatform.FacebookSDK;

namespace VexPlatform.PromotionAdMob.AudienceNetwork;

/// <summary>Limits the use that the social network's ads make of the player's data, once for each install.</summary>
public static class AdSettingSender
{
    const string SentKey = "VexPlatform_AudienceNetworkLduFlagEnabled";

    public static void BeforeSceneLoad()
    {
        if (Preferences.Has(SentKey))
        {
            Log.Info("Promotion LDU already enabled");
            return;
        }

        AdSettings.SetDataProcessingOptions(["LDU"], country: 0, state: 0);
        Preferences.SetInt(SentKey, 1);
        Log.Info("Promotion LDU enabled");
    }
}
