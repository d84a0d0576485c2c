using Lumotrail.Services.Device;

namespace VexModule.Localization;

/// <summary>Keeps something on its object in the current language while it is enabled, and catches up when it is enabled again.</summary>
public abstract class LocalizedComponent : Component, ILocalizationListener
{
    public void OnChangeLanguage(SystemLanguage oldLanguage, SystemLanguage newLanguage) => Reload();

    protected static string KeyOr(string? key, string? fallback) => string.IsNullOrEmpty(key) ? fallback ?? "" : key;

    protected abstract void Reload();

    protected override void OnEnable()
    {
        Reload();
        LocalizationHelper.AddListener(this);
    }

    protected override void OnDisable() => LocalizationHelper.RemoveListener(this);
}
