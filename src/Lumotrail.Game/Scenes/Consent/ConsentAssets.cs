/*
 * Registers everything under the names by which the consent module asks for it, so Define must run
 * before that module loads its content. Settings, texts and fonts are given as builder functions,
 * and the three root canvases as templates made by Root. The windows and account popups are added
 * by their own methods at the end.
 */
using Lumotrail.Ads;
using Lumotrail.Services.Device;
using Lumotrail.Services.Look;
using VexModule.OVConsent;

namespace Lumotrail.Scenes;

/// <summary>What the consent module loads by name: its settings, texts, fonts and dialogs.</summary>
static partial class ConsentAssets
{
    public static void Define()
    {
        Content.Define(OVConsentSetting.AssetName, Setting);
        Content.Define(CustomLocalizationManager.TableName, () => Content.ReadText("text/OVConsentLocalization.json"));
        // Each language is bound to one family, and English gets the default font.
        DefineFonts(SystemLanguage.English, () => Fonts.Default);
        DefineFonts(SystemLanguage.Chinese, () => Fonts.Named("NotoSansSC"));
        DefineFonts(SystemLanguage.Japanese, () => Fonts.Named("NotoSansJP"));
        DefineFonts(SystemLanguage.Korean, () => Fonts.Named("NotoSansKR"));

        Content.DefineTemplate(OVConsentBehaviour.TemplateName, Root<OVConsentBehaviour>);
        Content.DefineTemplate(AccountDeletionRootPopup.TemplateName, Root<AccountDeletionRootPopup>);
        Content.DefineTemplate(SessionExpiredRootPopup.TemplateName, Root<SessionExpiredRootPopup>);
        DefineWindows();
        DefineAccountPopups();
    }

    static OVConsentSetting Setting() => new()
    {
        companyDisplayName = "Orvane",
        emailAddressForCRM = "hello@orvane.example",
        termsOfServiceURL = PageAt(Content.Locate("pages/terms.html")),
        privacyPolicyURL = PageAt(Content.Locate("pages/privacy.html")),
        advertisingPartnersURL = PageAt(Content.Locate("pages/advertising.html")),
        termsOfServiceKRURL = PageAt(Content.Locate("pages/terms.ko.html")),
        privacyPolicyKRURL = PageAt(Content.Locate("pages/privacy.ko.html")),
    };

    static string PageAt(string? file) => file is null ? "" : new Uri(file).AbsoluteUri;

    // A family holds every weight, so it serves as the bold font too.
    static void DefineFonts(SystemLanguage language, Func<Font> family)
    {
        // The names come from the loader's own PathsFor, so that what is registered here matches
        // what it looks up. The outline material takes only its width and drop from the lettering
        // style.
        var (regular, bold, outline) = OVConsentFontLoader.PathsFor(language);
        var outlined = Lettering.Outlined(size: 1, Palette.NightInk);
        Content.Define(regular, family);
        Content.Define(bold, family);
        Content.Define(outline, () => new TextMaterial(outline) { OutlineWidth = outlined.OutlineWidth, OutlineDrop = outlined.OutlineDrop });
    }
}
