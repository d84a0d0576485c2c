using Lumotrail.Foundation;
using VexModule.SimpleJsonBase;

namespace VexModule.Core;

/// <summary>An int under one preference key.</summary>
public sealed class IntPrefs(string key)
{
    public int Get(int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public void Set(int value) => Preferences.SetInt(key, value);
}

/// <summary>A float under one preference key.</summary>
public sealed class FloatPrefs(string key)
{
    public float Get(float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public void Set(float value) => Preferences.SetFloat(key, value);
}

/// <summary>A string under one preference key.</summary>
public sealed class StringPrefs(string key)
{
    public string Get(string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public void Set(string value) => Preferences.SetString(key, value);
}

/// <summary>A date under one preference key.</summary>
public sealed class DateTimePrefs(string key, DateTime defaultValue) : StoredDate(defaultValue)
{
    protected override string Text
    {
        get => Preferences.GetString(key);
        set => Preferences.SetString(key, value);
    }
}

/// <summary>An object under one preference key, as JSON that is read only once.</summary>
public sealed class JsonPrefs<T>(string key) where T : class
{
    T? cache;

    public T? Get(T? defaultValue = null) =>
        cache ?? (Preferences.GetString(key) is { Length: > 0 } text ? cache = SimpleJsonConverter.Deserialize<T>(text) : defaultValue);

    public void Set(T value)
    {
        Preferences.SetString(key, SimpleJsonConverter.Serialize(value));
        cache = value;
    }
}
