using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumotrail.Engine.Storage;

/// <summary>
/// "config/settings.json" of the content, overridden key by key by "settings.json" of the data folder. The shipped file
/// lists every key with a value of the right kind; where it has an empty object, any keys are allowed. A key whose name
/// ends in "Url" or is "url", in any case, holds an absolute http or https address, or is empty. Safe on any thread.
/// </summary>
public static class Settings
{
    const string FileName = "settings.json";

    static readonly ConcurrentDictionary<string, object> Sections = [];
    static JsonObject merged = [];

    /// <summary>A top-level object of the settings. It is read once, and every caller gets the same instance.</summary>
    /// <exception cref="StartupException">A value does not suit its key.</exception>
    public static T Section<T>(string name) where T : class, new() => (T)Sections.GetOrAdd(name, Read<T>);

    internal static void Load()
    {
        merged = Parse(Content.ReadText($"config/{FileName}") ?? "{}");
        var path = DataFolder.PathOf(FileName);
        try
        {
            if (Path.Exists(path))
                Override(merged, Parse(File.ReadAllText(path)), "");
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException || DataFolder.IsRefusal(failure))
        {
            throw new StartupException($"{path} cannot be read: {failure.Message}", failure);
        }

        CheckAddresses(merged, "");
    }

    static T Read<T>(string name) where T : class, new()
    {
        try
        {
            return merged[name]?.Deserialize<T>(JsonFormat.Options) ?? new();
        }
        catch (JsonException failure)
        {
            // A section may first be read in a hook, where an exception alone would be logged and lived with.
            var reason = $"{FileName}: \"{name}{failure.Path?.TrimStart('$')}\" cannot take that value";
            App.Fail(reason);
            throw new StartupException(reason, failure);
        }
    }

    static JsonObject Parse(string text) =>
        JsonNode.Parse(text, documentOptions: JsonFormat.Lenient) as JsonObject ?? throw new JsonException("It is not a JSON object.");

    static void Override(JsonObject defaults, JsonObject overrides, string prefix)
    {
        var isOpen = defaults.Count == 0;
        foreach (var (key, value) in overrides)
        {
            if (!defaults.TryGetPropertyValue(key, out var shipped) && !isOpen)
                throw new StartupException($"{FileName}: there is no setting \"{prefix}{key}\"");
            if (shipped is not null && KindOf(value) != KindOf(shipped))
                throw new StartupException($"{FileName}: \"{prefix}{key}\" must be {KindOf(shipped)}");

            if (shipped is JsonObject section)
                Override(section, value!.AsObject(), $"{prefix}{key}.");
            else
                defaults[key] = value?.DeepClone();
        }
    }

    // An address that is none would only be found out by every request that goes to it, and each would fail.
    static void CheckAddresses(JsonObject section, string prefix)
    {
        foreach (var (key, value) in section)
        {
            if (value is JsonObject inner)
                CheckAddresses(inner, $"{prefix}{key}.");
            else if (IsAddressKey(key) && !(value?.GetValueKind() == JsonValueKind.String && IsAddressOrEmpty(value.GetValue<string>())))
                throw new StartupException($"{FileName}: \"{prefix}{key}\" must be an absolute http or https address");
        }
    }

    // Sections are read without regard to case, so "URL" and "loginurl" reach a field named "url" or "loginUrl" all the same.
    static bool IsAddressKey(string key) => key.EndsWith("url", StringComparison.OrdinalIgnoreCase);

    static bool IsAddressOrEmpty(string text) => text.Length == 0
        || (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" && address.Host.Length > 0);

    static string KindOf(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        _ => "null",
    };
}
