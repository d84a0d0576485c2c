using Lumotrail.Services.Device;

namespace VexModule.Localization;

/// <summary>Hears of a change of language. It must not add or remove listeners meanwhile.</summary>
public interface ILocalizationListener
{
    void OnChangeLanguage(SystemLanguage oldLanguage, SystemLanguage newLanguage);
}
