using Lumotrail.Services;
using VexPlatform.Core;

namespace VexPlatform.Cmp;

/// <summary>The store that the consent SDK writes to. On any other platform every value is its default.</summary>
public sealed class AndroidNativeDataStore : INativeDataStoreInterface
{
    public int GetInt(string key, int defaultValue) => GetValue(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => GetValue(key, defaultValue);

    public string GetString(string key, string defaultValue) => GetValue(key, defaultValue);

    static T GetValue<T>(string key, T defaultValue) =>
        ApplicationUtil.IsRuntimeAndroid ? LocalServices.Consent.Read(key, defaultValue) : defaultValue;
}
