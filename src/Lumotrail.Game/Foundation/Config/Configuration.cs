/*
 * Looks up typed settings in a JSON object that is loaded on first use and then kept in memory.
 * Get and GetAsync both check the requested type, take the cached dictionary or load it, and
 * convert the value found. A missing key or an unsupported type gives the caller's default.
 */
using System.Globalization;
using System.Text.Json;
using VexModule.SimpleJsonBase;
using VexPlatform.Diagnostics;

namespace VexModule.ConfigurationSystem;

/// <summary>The modules' read-only switches and numbers: one flat JSON object in the content.</summary>
public static class Configuration
{
    public const string FileName = "vexmodule.configuration";

    /// <summary>
    /// Stays null until a load succeeds, so a failed load is tried again at the next read.
    /// </summary>
    static Dictionary<string, object?>? dictionary;

    /// <summary>Reads a bool, an int, a float or a string.</summary>
    public static T Get<T>(string key, T defaultValue) =>
        IsTypeValid<T>() ? GetValueFromDictionary(dictionary ?? LoadOrCreate(), key, defaultValue) : defaultValue;

    /// <inheritdoc cref="Get"/>
    public static async Task<T> GetAsync<T>(string key, T defaultValue)
    {
        if (!IsTypeValid<T>())
            return defaultValue;

        var startedAt = Clock.RealTime;
        var values = dictionary ?? await LoadOrCreateAsync();
        Debugger.Verbose($"Configuration LoadTime : {Clock.RealTime - startedAt}");
        return GetValueFromDictionary(values, key, defaultValue);
    }

    /// <summary>Always false: the configuration cannot be changed while the game runs.</summary>
    public static bool Set<T>(string key, T value) => false;

    static async Task<Dictionary<string, object?>> LoadOrCreateAsync()
    {
        // Only puts the work off by a frame; the load itself then runs in one go.
        await Frames.Next();
        return LoadOrCreate();
    }

    static Dictionary<string, object?> LoadOrCreate()
    {
        // Missing content counts as an empty object, so each key gives its default. Content that
        // is there but holds, say, a JSON array throws below.
        var text = Content.Load<string>(FileName) ?? "{}";
        if (SimpleJsonConverter.Deserialize<object>(text) is Dictionary<string, object?> values)
            return dictionary = values;

        Log.Error($"{text}을 json 역직렬화할 수 없습니다.");
        throw new JsonException($"{FileName} is not a JSON object.");
    }

    static bool IsTypeValid<T>()
    {
        // The match is exact: long, double or an enum logs an error and gets the default.
        if (typeof(T) == typeof(bool) || typeof(T) == typeof(int) || typeof(T) == typeof(float) || typeof(T) == typeof(string))
            return true;

        Log.Error($"{typeof(T).Name}는 지원되지 않습니다! Dictionary의 기본 타입만 쓸 수 있습니다");
        return false;
    }

    static T GetValueFromDictionary<T>(Dictionary<string, object?> values, string key, T defaultValue)
    {
        if (!values.TryGetValue(key, out var value))
            return defaultValue;
        // Converts between types as well: 2.5 read as an int gives 2, and 1 read as a bool gives
        // true. Text that does not parse, such as "abc" for an int, throws. Null and nested values
        // are not convertible and give the default.
        if (value is IConvertible)
            return (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);

        Log.Info($"{typeof(T).Name}로 캐스팅에 실패했습니다 >> key : {key}, value : {value}");
        return defaultValue;
    }
}
