using Lumotrail.Services.Device;
using VexModule.FontAssetCacheSystem;
using VexModule.ResourceCacheSystem;

namespace VexModule.Localization;

/// <summary>A second manager was given to <see cref="LocalizationHelper"/>.</summary>
public sealed class LocalizationHelperInitializedException(string message) : Exception(message);

/// <summary>The process's localization manager. The text of a font's, a material's or a sprite's key is that asset's name.</summary>
public static class LocalizationHelper
{
    static ILocalizationManager? manager;

    /// <summary>The one that was set, or else one that loads everything once it is initialized.</summary>
    public static ILocalizationManager Manager => manager ??= new LoadAllLocalizationManager();

    public static void SetManager(ILocalizationManager first) =>
        manager = manager is null ? first : throw new LocalizationHelperInitializedException("ILocalizationManager already initialized");

    public static void ChangeLanguage(SystemLanguage language) => Manager.ChangeLanguage(language);

    public static SystemLanguage GetLanguage() => Manager.GetLanguage();

    public static void AddListener(ILocalizationListener listener) => Manager.AddListener(listener);

    public static void RemoveListener(ILocalizationListener listener) => Manager.RemoveListener(listener);

    public static void Initialize() => Manager.Initialize();

    public static string GetString(string key) => Manager.GetString(key);

    public static bool TryGetString(string key, out string message) => Manager.TryGetString(key, out message);

    public static Font? GetFont(string key) => GetAsset(key, FontAssetCacheHelper.Get);

    public static TextMaterial? GetMaterial(string key) => GetAsset(key, MaterialCacheHelper.Get);

    public static Sprite? GetSprite(string key) => GetAsset(key, SpriteCacheHelper.Get);

    /// <summary>A table writes a line break as a backslash and an "n".</summary>
    internal static string WithLineBreaks(string text) => text.Replace(@"\n", "\n");

    static T? GetAsset<T>(string key, Func<string, T?> cache) where T : class =>
        GetString(key) is var name && !string.IsNullOrWhiteSpace(name) ? cache(name) : null;
}
