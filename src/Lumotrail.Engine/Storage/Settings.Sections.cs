using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumotrail.Engine.Storage;

// The sections by name that the game reads, each as its record.
public static partial class Settings
{
    // A section or a key that the game does not read would be left aside without a word, and a value that its record cannot
    // take would be found only when it is first read, after the data folder has been opened. Of the sections that the
    // shipped file lists, each is there, and those that the game names no record for are read when they are asked for.
    static List<GivenSection> CheckSections(IReadOnlyDictionary<string, IReadOnlyDictionary<string, Type>> sectionsByName, IReadOnlyDictionary<string, Keys> open)
    {
        var found = new List<GivenSection>();
        foreach (var (path, records) in sectionsByName)
        {
            if (ObjectAt(path) is not JsonObject sections)
                continue;

            foreach (var (key, value) in sections)
            {
                var (name, type) = records.FirstOrDefault(record => string.Equals(record.Key, key, StringComparison.OrdinalIgnoreCase));
                var inner = path.Length == 0 ? key : $"{path}.{key}";
                if (type is null && !open.ContainsKey(path))
                    continue;
                if (type is null)
                    throw new StartupException($"{FileName}: there is no setting \"{inner}\"");
                if (value is not JsonObject section)
                    throw new StartupException($"{FileName}: \"{inner}\" must be an object");

                var fields = Reading.GetTypeInfo(type).Properties;
                foreach (var (field, _) in section)
                {
                    if (!fields.Any(known => string.Equals(known.Name, field, StringComparison.OrdinalIgnoreCase)))
                        throw new StartupException($"{FileName}: there is no setting \"{inner}.{field}\"");
                }

                found.Add(new(sections, key, name, type, inner));
            }
        }

        return found;
    }

    static JsonNode? ObjectAt(string path) => path.Length == 0
        ? merged
        : path.Split('.').Aggregate((JsonNode?)merged, static (node, key) => node is JsonObject keys ? Find(keys, key) : null);

    /// <summary>A section of the settings that the game reads, under the name that it is written with.</summary>
    sealed record GivenSection(JsonObject Sections, string Key, string Name, Type Type, string Path)
    {
        /// <summary>
        /// Stops the start on a value that the section's reader cannot take, which would read it as none, or that its record
        /// refuses. Then puts the section under the name that the game looks it up by.
        /// </summary>
        public void Check()
        {
            var section = Sections[Key]!;
            object? read;
            try
            {
                read = section.Deserialize(Type, Reading);
            }
            catch (JsonException failure)
            {
                throw new StartupException($"{FileName}: {Refusal(Path, failure)}", failure);
            }

            if (FaultOfValues(read, section, Path) is { } fault)
                throw new StartupException($"{FileName}: {fault}");

            Sections.Remove(Key);
            Sections[Name] = section;
        }
    }
}
