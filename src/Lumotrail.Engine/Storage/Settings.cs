using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumotrail.Engine.Storage;

/// <summary>
/// "config/settings.json" of the content, overridden key by key by "settings.json" of the data folder. The shipped file
/// lists every key with a value of the right kind. Where it has an empty object, the game names those that hold sections by
/// name, with the record that each section is read as: a section and its keys are taken without regard to case, and only
/// those that the game reads are allowed. The other empty objects are maps of values, which take any keys and are handed on
/// as they stand. No key is given twice, nor twice in different cases where it is read without regard to case. A key of a
/// record whose name ends in "Url" or is "url", in any case, holds an absolute http or https address, or is empty. Safe on
/// any thread.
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

    /// <param name="sectionsByName">
    /// The paths of the shipped file's empty objects that hold sections by name, with the record that each section is read as.
    /// </param>
    internal static void Load(IReadOnlyDictionary<string, IReadOnlyDictionary<string, Type>> sectionsByName)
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

        var sections = CheckSections(sectionsByName);
        CheckAddresses(merged, "", Keys.Names, open);
        foreach (var section in sections)
            section.Check();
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
        JsonElement root;
        try
        {
            root = JsonElement.Parse(text, JsonFormat.Lenient);
        }
        catch (JsonException failure) when (failure.LineNumber is { } line && failure.BytePositionInLine is { } position)
        {
            throw new JsonException(Located(failure.Message, text, line, position), failure);
        }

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
                if (!IsText(() => member.Name))
                    throw new StartupException($"{file}: a key in \"{path}\" {HalfOfACharacter}");

                var inner = path.Length == 0 ? member.Name : $"{path}.{member.Name}";
                if (seen.TryGetValue(member.Name, out var first))
                    throw new StartupException(first == member.Name
                        ? $"{file}: \"{inner}\" is given twice"
                        : $"{file}: \"{inner}\" is given twice, the first time as \"{first}\"");

                seen.Add(member.Name, member.Name);
                CheckKeysOnce(member.Value, inner, KeysOf(keys, inner, open), open, file);
            }
        }
        else if (value.ValueKind == JsonValueKind.String && !IsText(value.GetString))
        {
            throw new StartupException($"{file}: \"{path}\" {HalfOfACharacter}");
        }
    }

    const string HalfOfACharacter = @"holds half of a character: an escape from \uD800 to \uDFFF is one of a pair";

    // Such a text parses, but reading it throws, wherever that is.
    static bool IsText(Func<string?> read)
    {
        try
        {
            read();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    // The reader counts lines and bytes from 0; an editor counts lines and characters from 1.
    static string Located(string message, string text, long line, long position)
    {
        var cut = message.IndexOf(" LineNumber: ", StringComparison.Ordinal);
        var reason = cut < 0 ? message : message[..cut];
        var bytes = Encoding.UTF8.GetBytes(text.Split('\n').ElementAtOrDefault((int)line) ?? "");
        var column = Encoding.UTF8.GetCharCount(bytes, 0, (int)Math.Min(position, bytes.Length)) + 1;
        return $"line {line + 1}, column {column}: {reason}";
    }

    static Dictionary<string, Keys> OpenObjects(
        JsonObject shipped, string prefix, IReadOnlyDictionary<string, IReadOnlyDictionary<string, Type>> sectionsByName, Dictionary<string, Keys> open)
    {
        foreach (var (key, value) in shipped)
        {
            if (value is JsonObject { Count: 0 })
                open[$"{prefix}{key}"] = sectionsByName.ContainsKey($"{prefix}{key}") ? Keys.Sections : Keys.Values;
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

    // A section or a key that the game does not read would be left aside without a word.
    static List<GivenSection> CheckSections(IReadOnlyDictionary<string, IReadOnlyDictionary<string, Type>> sectionsByName)
    {
        var found = new List<GivenSection>();
        foreach (var (path, records) in sectionsByName)
        {
            if (path.Split('.').Aggregate((JsonNode?)merged, static (node, key) => (node as JsonObject)?[key]) is not JsonObject sections)
                continue;

            foreach (var (key, value) in sections)
            {
                var (name, type) = records.FirstOrDefault(record => string.Equals(record.Key, key, StringComparison.OrdinalIgnoreCase));
                if (type is null)
                    throw new StartupException($"{FileName}: there is no setting \"{path}.{key}\"");
                if (value is not JsonObject section)
                    throw new StartupException($"{FileName}: \"{path}.{key}\" must be an object");

                var fields = JsonFormat.Options.GetTypeInfo(type).Properties;
                foreach (var (field, _) in section)
                {
                    if (!fields.Any(known => string.Equals(known.Name, field, StringComparison.OrdinalIgnoreCase)))
                        throw new StartupException($"{FileName}: there is no setting \"{path}.{key}.{field}\"");
                }

                found.Add(new(sections, key, name, type, $"{path}.{key}"));
            }
        }

        return found;
    }

    /// <summary>A section of the settings that the game reads, under the name that it is written with.</summary>
    sealed record GivenSection(JsonObject Sections, string Key, string Name, Type Type, string Path)
    {
        /// <summary>
        /// Stops the start on a value that the section's reader cannot take, which would read it as none. Then puts the
        /// section under the name that the game looks it up by.
        /// </summary>
        public void Check()
        {
            var section = Sections[Key]!;
            try
            {
                section.Deserialize(Type, JsonFormat.Options);
            }
            catch (JsonException failure)
            {
                throw new StartupException($"{FileName}: \"{Path}{failure.Path?.TrimStart('$')}\" cannot take that value", failure);
            }

            Sections.Remove(Key);
            Sections[Name] = section;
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
    // is written, and the parser of addresses passes over blank space around it and encodes what is within, so blank space
    // or an invisible character, as copying from a page may leave, would end up in every request's path.
    static string? FaultOfAddress(JsonNode? value) => value?.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() switch
    {
        "" => null,
        var text when Unseen(text) is { } unseen => $", with no blank space, control or format character in it (it holds U+{unseen.Value:X4})",
        var text when !IsAddress(text) => "",
        _ => null,
    } : "";

    static Rune? Unseen(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(character) || Rune.IsControl(character) || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format)
                return character;
        }

        return null;
    }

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
