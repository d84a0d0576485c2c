using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumotrail.Engine.Storage;

// The data folder's file over the shipped one, key by key, and which objects take any keys.
public static partial class Settings
{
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
    // that whatever is said of it later names it as the file does.
    static void Override(JsonObject defaults, JsonObject overrides, string prefix)
    {
        var isOpen = defaults.Count == 0;
        foreach (var (key, value) in overrides)
        {
            var known = isOpen ? null : KeyLike(defaults, key) ?? throw new StartupException($"{FileName}: there is no setting \"{prefix}{key}\"");
            var shipped = known is null ? null : defaults[known];
            if (shipped is not null && KindOf(value) != KindOf(shipped))
                throw new StartupException($"{FileName}: \"{prefix}{key}\" must be {KindOf(shipped)}");

            if (known is not null)
                defaults.Remove(known);
            if (shipped is JsonObject section)
                Override(section, value!.AsObject(), $"{prefix}{key}.");
            defaults[key] = shipped is JsonObject ? shipped : value?.DeepClone();
        }
    }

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
