/*
 * Passes data processing options on to the social service unchanged, with or without a country and
 * a state, and keeps nothing itself.
 */
using Lumotrail.Services;

namespace VexPlatform.FacebookSDK;

/// <summary>The settings of the social network's ads.</summary>
public static class AdSettings
{
    public static void SetDataProcessingOptions(string[] dataProcessingOptions) =>
        LocalServices.Social.SetDataProcessingOptions(dataProcessingOptions);

    public static void SetDataProcessingOptions(string[] dataProcessingOptions, int country, int state) =>
        LocalServices.Social.SetDataProcessingOptions(dataProcessingOptions, country, state);
}
