using Lumotrail.Services.Device;

namespace VexModule.Localization;

/// <summary>A current language, the texts in it, and those who hear when it changes.</summary>
public interface ILocalizationManager
{
    void ChangeLanguage(SystemLanguage language);

    SystemLanguage GetLanguage();

    void AddListener(ILocalizationListener listener);

    void RemoveListener(ILocalizationListener listener);

    void Initialize();

    /// <summary>The text in the current language, else in English, else the key itself.</summary>
    string GetString(string key);

    /// <summary>The text in the current language only; the key itself when there is none.</summary>
    bool TryGetString(string key, out string message);
}
