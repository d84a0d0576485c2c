/*
 * Puts translated text and fitting fonts on the labels below its object. On enabling it listens to
 * its own localization manager and brings it to the device's language; ReloadAll then goes through
 * the labels, and Localize sets each one. The manager is made on first use and belongs to this
 * component alone.
 */
using Lumotrail.Services.Device;
using VexModule.Localization;
using VexPlatform.Diagnostics;

namespace VexModule.OVConsent;

/// <summary>Gives every label below it the text that is keyed by its object's name. It opens in the device's language.</summary>
public sealed class FindAndLocalizeAllText : Component, ILocalizationListener
{
    public CustomLocalizationManager customLocalizationManager => field ??= new();

    public void OnChangeLanguage(SystemLanguage oldLanguage, SystemLanguage newLanguage)
    {
        if (oldLanguage != newLanguage)
            ReloadAll(newLanguage);
    }

    protected override void OnEnable()
    {
        var language = Languages.OfDevice;
        customLocalizationManager.AddListener(this);
        // OnChangeLanguage ignores a change to the same language, so when the manager already has
        // the right one, the labels are reloaded directly.
        if (customLocalizationManager.GetLanguage() == language)
            ReloadAll(language);
        else
            customLocalizationManager.ChangeLanguage(language);
    }

    protected override void OnDisable() => customLocalizationManager.RemoveListener(this);

    static void Apply(Label label, OVConsentFontLoader loader, string message) =>
        (label.Style, label.Text) = (loader.Restyle(label.Style), LocalizationHelper.WithLineBreaks(message));

    void ReloadAll(SystemLanguage language)
    {
        try
        {
            using OVConsentFontLoader fontLoader = new(language), englishFontLoader = new(SystemLanguage.English);
            // Inactive labels are included, so that pages that are still hidden are translated
            // before they are shown.
            Label[] labels = [.. Object.GetAllInTree<Label>(includeInactive: true)];
            Debugger.Assert(labels.Length > 0, "FindAndLocalizeAllText.ReloadAll resource.Any() is false");
            // A label needs some text in its template to be translated; blank ones are left as
            // they are.
            foreach (var label in labels.Where(label => !string.IsNullOrWhiteSpace(label.Text)))
                Localize(label, fontLoader, englishFontLoader);
        }
        catch (Exception failure)
        {
            // A failure is logged and goes no further, so the dialog stays up with whatever was
            // set before it.
            Debugger.Error($"FindAndLocalizeAllText.ReloadAll Exception {failure}");
        }
    }

    /// <summary>
    /// A missing or empty translation falls back to English, in the English fonts. With neither,
    /// the label keeps its text and style.
    /// </summary>
    void Localize(Label label, OVConsentFontLoader fontLoader, OVConsentFontLoader englishFontLoader)
    {
        var key = label.Object.Name;
        if (customLocalizationManager.TryGetString(key, out var message) && message != "")
            Apply(label, fontLoader, message);
        else if (customLocalizationManager.TryGetEnglishString(key, out message) && message != "")
            Apply(label, englishFontLoader, message);

        // Comes last, because the translated message may itself contain the placeholder.
        if (label.Text.Contains("{0}"))
            OVConsentBehaviour.Instance.Setting.NameCompanyIn(label);
    }
}
