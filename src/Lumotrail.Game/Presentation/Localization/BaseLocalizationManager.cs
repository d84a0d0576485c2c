/*
 * Holds the current language, the table that texts are looked up in, and the listeners. The
 * language is read from preferences at construction; ChangeLanguage stores a new one, while
 * Initialize announces the present one without storing it. Both go through Announce, which sets
 * the fonts' language before the listeners are told.
 */
using Lumotrail.Services.Device;
using Orvane.Diagnostics;

namespace VexModule.Localization;

/// <summary>A table of texts in the stored language, or else the device's. Subclasses fill the table.</summary>
public abstract class BaseLocalizationManager : ILocalizationManager
{
    public const string currentLanguageKey = "VEXMODULE_LOCALIZATION_LANGUAGE";

    protected readonly LocalizationString localizationString = new();

    readonly List<ILocalizationListener> listeners = [];
    /// <summary>
    /// Stored as the enum's number, so renumbering SystemLanguage would change what a saved
    /// preference means.
    /// </summary>
    SystemLanguage currentLanguage = (SystemLanguage)Preferences.GetInt(currentLanguageKey, (int)Languages.OfDevice);

    /// <summary>
    /// A listener added twice is told twice, and one removal takes out only its first entry. Adding
    /// does not announce the current language.
    /// </summary>
    public virtual void AddListener(ILocalizationListener listener) => listeners.Add(listener);

    public virtual void RemoveListener(ILocalizationListener listener) => listeners.Remove(listener);

    /// <summary>Refreshes the listeners, also when the language is unknown: they then show English.</summary>
    public virtual void Initialize() => Announce(SystemLanguage.Unknown, currentLanguage);

    public virtual string GetString(string key) => localizationString.GetString(GetLanguage(), key);

    public bool TryGetString(string key, out string message) => localizationString.TryGetString(GetLanguage(), key, out message);

    public virtual void ChangeLanguage(SystemLanguage newLanguage)
    {
        // Choosing the same language again neither saves nor refreshes anything.
        if (newLanguage == currentLanguage)
            return;

        (var oldLanguage, currentLanguage) = (currentLanguage, newLanguage);
        Preferences.SetInt(currentLanguageKey, (int)newLanguage);
        Preferences.Save();
        // The field already holds the new language here, so a listener that looks up a text while
        // being told gets the new one.
        Announce(oldLanguage, newLanguage);
        LogChangeLanguage();
    }

    public virtual SystemLanguage GetLanguage() => currentLanguage;

    protected virtual void OnChangeLanguage(SystemLanguage oldLanguage, SystemLanguage newLanguage)
    {
        // Changing the list inside this loop would make the enumerator throw.
        foreach (var listener in listeners)
            listener.OnChangeLanguage(oldLanguage, newLanguage);
    }

    protected virtual void LogChangeLanguage()
    {
        if (System.Diagnostics.Debugger.IsAttached)
            Debugger.Info($"<color=lime>ChangeLocale to {currentLanguage}</color>");
    }

    void Announce(SystemLanguage oldLanguage, SystemLanguage newLanguage)
    {
        Fonts.Language = Languages.CodeOf(newLanguage);
        OnChangeLanguage(oldLanguage, newLanguage);
    }
}
