using Lumotrail.Services.Device;

namespace VexModule.Localization;

/// <summary>Keeps the language, but loads no text and tells no listener.</summary>
public sealed class LoadOnlyLocalizationManager : BaseLocalizationManager
{
    protected override void OnChangeLanguage(SystemLanguage oldLanguage, SystemLanguage newLanguage) { }
}
