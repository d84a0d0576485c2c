using Lumotrail.Services.Device;
using VexModule.OVConsent;

namespace Lumotrail.DevTools;

/// <summary>A view of the cheat pad that switches the language of the dialog on the screen.</summary>
public abstract class DialogLanguageView(DropDown dropDown, SystemLanguage[] languages) : Component
{
    static CustomLocalizationManager? Texts => World.Find<FindAndLocalizeAllText>()?.customLocalizationManager;

    /// <summary>Gets out of the way of the dialog, which has just been changed.</summary>
    protected virtual void Reveal()
    {
        CheatPadManager.Instance.CloseCheatPad();
        Layout.SettleAll();
    }

    protected override void OnEnable()
    {
        dropDown.Options = Array.ConvertAll(languages, language => $"{language}");
        dropDown.SetQuietly(Array.IndexOf(languages, Texts?.GetLanguage() ?? Languages.OfDevice));
        dropDown.Changed += SelectLanguage;
    }

    protected override void OnDisable() => dropDown.Changed -= SelectLanguage;

    void SelectLanguage(int index)
    {
        Texts?.ChangeLanguage(languages[index]);
        Reveal();
    }
}
