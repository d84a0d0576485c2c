using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumotrail.Engine.Storage;

// The data folder's file over the shipped one, key by key, and which objects take any keys.
public static partial class Settings
{
    const string Number = "a number";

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

    // The path of an open object is looked up without regard to case, as every key on the way to it is a record's.
    static Keys KeysOf(Keys outer, string path, IReadOnlyDictionary<string, Keys> open) => outer switch
    {
        Keys.Values => Keys.Values,
        Keys.Sections => Keys.Fields,
        _ => open.GetValueOrDefault(path, Keys.Fields),
    };

    // A key of a record takes the place of the shipped key that it stands for, in any case, and stays as it is written, so
    // that whatever is said of it later names it as the file does. A string, true, false or null where a number goes is left
    // to the reader of its record, which says what numbers the key takes; its key is added to the list, to be refused by its
    // kind where no record that is read at the start refuses it first. An object or a list there could hold keys that other
    // checks would name first.
    static void Override(JsonObject defaults, JsonObject overrides, string prefix, List<string> notNumbers)
    {
        var isOpen = defaults.Count == 0;
        foreach (var (key, value) in overrides)
        {
            var known = isOpen ? null : KeyLike(defaults, key) ?? throw new StartupException($"{FileName}: there is no setting \"{prefix}{key}\"");
            var shipped = known is null ? null : defaults[known];
            if (shipped is not null && KindOf(shipped) == Number && KindOf(value) != Number && value is null or JsonValue)
                notNumbers.Add($"{prefix}{key}");
            else if (shipped is not null && KindOf(value) != KindOf(shipped))
                throw new StartupException($"{FileName}: \"{prefix}{key}\" must be {KindOf(shipped)}");

            if (known is not null)
                defaults.Remove(known);
            if (shipped is JsonObject section)
                Override(section, value!.AsObject(), $"{prefix}{key}.", notNumbers);
            defaults[key] = shipped is JsonObject ? shipped : value?.DeepClone();
        }
    }

    static StartupException NotANumber(string key) => new($"{FileName}: \"{key}\" must be {Number}");

    static string KindOf(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => Number,
        JsonValueKind.True or JsonValueKind.False => "true or false",
        _ => "null",
    };
}
