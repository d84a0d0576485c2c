using Lumotrail.Foundation;

namespace VexModule.Utility;

/// <summary>An int under one key, through <see cref="PrefsCacher"/>.</summary>
public sealed class CachedIntPrefs(string key)
{
    public int Get(int defaultValue = 0) => PrefsCacher.GetInt(key, defaultValue);

    public void Set(int value) => PrefsCacher.SetInt(key, value);
}

/// <summary>A float under one key, through <see cref="PrefsCacher"/>.</summary>
public sealed class CachedFloatPrefs(string key)
{
    public float Get(float defaultValue = 0) => PrefsCacher.GetFloat(key, defaultValue);

    public void Set(float value) => PrefsCacher.SetFloat(key, value);
}

/// <summary>A string under one key, through <see cref="PrefsCacher"/>.</summary>
public sealed class CachedStringPrefs(string key)
{
    public string Get(string defaultValue = "") => PrefsCacher.GetString(key, defaultValue);

    public void Set(string value) => PrefsCacher.SetString(key, value);
}

/// <summary>A date under one key, through <see cref="PrefsCacher"/>.</summary>
public sealed class CachedDateTimePrefs(string key, DateTime defaultValue) : StoredDate(defaultValue)
{
    protected override string Text
    {
        get => PrefsCacher.GetString(key);
        set => PrefsCacher.SetString(key, value);
    }
}
