using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumotrail.Engine.Storage;

/// <summary>
/// "config/settings.json" of the content, overridden key by key by "settings.json" of the data folder. The shipped file
/// lists every key with a value of the right kind; where it has an empty object, any keys are allowed: the game names
/// those that hold sections by name, read as records, and the others are maps of values that are handed on as they stand.
/// No key is given twice, nor twice in different cases where it is read without regard to case. A key of a record whose
/// name ends in "Url" or is "url", in any case, holds an absolute http or https address, or is empty. Safe on any thread.
/// </summary>
public static class Settings
{
    const string FileName = "settings.json";
    const string ShippedFileName = $"config/{FileName}";

    static readonly ConcurrentDictionary<string, object> Sections = [];
    static JsonObject merged = [];

    /// <summary>How the readers of an object take its keys.</summary>
    enum Keys
    {
        /// <summary>The names of the top-level sections, as they are written.</summary>
        Names,

        /// <summary>The fields of a record, without regard to case.</summary>
        Fields,

        /// <summary>The names of sections, each a record, without regard to case.</summary>
        Sections,

        /// <summary>Values that are handed on, at any depth, with their keys as they are written.</summary>
        Values,
    }

    /// <summary>A top-level object of the settings. It is read once, and every caller gets the same instance.</summary>
    /// <exception cref="StartupException">A value does not suit its key.</exception>
    public static T Section<T>(string name) where T : class, new() => (T)Sections.GetOrAdd(name, Read<T>);

    /// <param name="sectionsByName">The paths of the shipped file's empty objects that hold sections by name.</param>
    internal static void Load(IReadOnlyCollection<string> sectionsByName)
    {
        try
        {
            merged = Parse(Content.ReadText(ShippedFileName) ?? "{}", ShippedFileName, new Dictionary<string, Keys>());
        }
        catch (JsonException failure)
        {
            throw new StartupException($"{ShippedFileName} of the content cannot be read: {failure.Message}", failure);
        }

        var open = OpenObjects(merged, "", sectionsByName, []);
        var path = DataFolder.PathOf(FileName);
        try
        {
            // A pipe would hold the start until something wrote into it, and a device might never end.
            if (Path.Exists(path) && FileKind.IsOther(path))
                throw new IOException("It is not a regular file.");
            if (Path.Exists(path))
                Override(merged, Parse(File.ReadAllText(path), FileName, open), "");
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException || DataFolder.IsRefusal(failure))
        {
            throw new StartupException($"{path} cannot be read: {failure.Message}", failure);
        }

        CheckAddresses(merged, "", Keys.Names, open);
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

    static JsonObject Parse(string text, string file, IReadOnlyDictionary<string, Keys> open)
    {
        var root = JsonElement.Parse(text, JsonFormat.Lenient);
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("It is not a JSON object.");

        CheckKeysOnce(root, "", Keys.Names, open, file);
        return JsonObject.Create(root)!;
    }

    // Of two keys that its reader takes for the same, one would be dropped without a word.
    static void CheckKeysOnce(JsonElement value, string path, Keys keys, IReadOnlyDictionary<string, Keys> open, string file)
    {
        if (value.ValueKind == JsonValueKind.Array)
        {
            var index = 0;
            foreach (var item in value.EnumerateArray())
                CheckKeysOnce(item, $"{path}[{index++}]", keys, open, file);
        }
        else if (value.ValueKind == JsonValueKind.Object)
        {
            var seen = new Dictionary<string, string>(keys is Keys.Fields or Keys.Sections ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal);
            foreach (var member in value.EnumerateObject())
            {
                var inner = path.Length == 0 ? member.Name : $"{path}.{member.Name}";
                if (seen.TryGetValue(member.Name, out var first))
                    throw new StartupException(first == member.Name
                        ? $"{file}: \"{inner}\" is given twice"
                        : $"{file}: \"{inner}\" is given twice, the first time as \"{first}\"");

                seen.Add(member.Name, member.Name);
                CheckKeysOnce(member.Value, inner, KeysOf(keys, inner, open), open, file);
            }
        }
    }

    static Dictionary<string, Keys> OpenObjects(JsonObject shipped, string prefix, IReadOnlyCollection<string> sectionsByName, Dictionary<string, Keys> open)
    {
        foreach (var (key, value) in shipped)
        {
            if (value is JsonObject { Count: 0 })
                open[$"{prefix}{key}"] = sectionsByName.Contains($"{prefix}{key}") ? Keys.Sections : Keys.Values;
            else if (value is JsonObject inner)
                OpenObjects(inner, $"{prefix}{key}.", sectionsByName, open);
        }

        return open;
    }

    static Keys KeysOf(Keys outer, string path, IReadOnlyDictionary<string, Keys> open) => outer switch
    {
        Keys.Values => Keys.Values,
        Keys.Sections => Keys.Fields,
        _ => open.GetValueOrDefault(path, Keys.Fields),
    };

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

    // An address that is none would only be found out by every request that goes to it, and each would fail. A value
    // that is handed on is no address of ours, whatever its name.
    static void CheckAddresses(JsonObject section, string prefix, Keys keys, IReadOnlyDictionary<string, Keys> open)
    {
        foreach (var (key, value) in section)
        {
            if (value is JsonObject inner)
            {
                if (KeysOf(keys, $"{prefix}{key}", open) is var innerKeys and not Keys.Values)
                    CheckAddresses(inner, $"{prefix}{key}.", innerKeys, open);
            }
            else if (keys == Keys.Fields && IsAddressKey(key) && FaultOfAddress(value) is { } fault)
            {
                throw new StartupException($"{FileName}: \"{prefix}{key}\" must be an absolute http or https address{fault}");
            }
        }
    }

    // Records are read without regard to case, so "URL" and "loginurl" reach a field named "url" or "loginUrl" all the same.
    static bool IsAddressKey(string key) => key.EndsWith("url", StringComparison.OrdinalIgnoreCase);

    // Null for an address or an empty value, else what is wrong beyond its not being an address. The address is used as it
    // is written, so blank space around it, which the parser of addresses passes over, would end up in every request's path.
    static string? FaultOfAddress(JsonNode? value) => value?.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() switch
    {
        "" => null,
        var text when !IsAddress(text.Trim()) => "",
        var text when text.Trim().Length != text.Length => ", with no blank space around it",
        _ => null,
    } : "";

    static bool IsAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" && address.Host.Length > 0;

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
