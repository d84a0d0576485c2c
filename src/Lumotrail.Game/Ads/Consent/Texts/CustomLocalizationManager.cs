/*
 * Loads the consent module's own table of texts from a packaged JSON asset and looks texts up in
 * it. The constructor initializes it, so a new instance is ready for use.
 */
using Lumotrail.Services.Device;
using VexModule.Localization;
using VexPlatform.Diagnostics;

namespace VexModule.OVConsent;

/// <summary>The texts of the consent module's dialogs, which depend on no table of the game's.</summary>
public sealed class CustomLocalizationManager : BaseLocalizationManager
{
    public const string TableName = "OVConsentLocalization";

    public CustomLocalizationManager() => Initialize();

    public override void Initialize()
    {
        LoadResources();
        base.Initialize();
    }

    /// <summary>
    /// Looks only at the English texts, whatever language is current; FindAndLocalizeAllText falls
    /// back on it.
    /// </summary>
    public bool TryGetEnglishString(string key, out string message) =>
        localizationString.TryGetString(SystemLanguage.English, key, out message);

    void LoadResources()
    {
        var textAsset = Content.Load<string>(TableName);
        // A missing table is reported, and then the loading is skipped.
        Debugger.Assert(textAsset is not null, "CustomLocalizationManager.LoadResources textAsset is null");
        if (textAsset is not null)
            localizationString.LoadStringInfosFromJson(textAsset);
    }
}
