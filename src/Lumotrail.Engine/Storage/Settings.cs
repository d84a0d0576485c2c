using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumotrail.Engine.Storage;

/// <summary>
/// "config/settings.json" of the content, overridden key by key by "settings.json" of the data folder. The shipped file
/// lists every key with a value of the right kind. Where it has an empty object, the game names those that hold sections by
/// name, with the record that each section is read as, and only those sections and the keys that the game reads are allowed.
/// The other empty objects are maps of values, which take any keys and are handed on as they stand. Everywhere else a key,
/// and the name of a section, is taken without regard to case, as its reader takes it: no key is given twice, nor twice in
/// different cases outside a map of values. A value that is one of a list of names is one of those names, in any case, and
/// nothing else. A key of a record whose name ends in "Url" or is "url", in any case, holds an absolute http or https
/// address, or is empty. A value takes what its record says of it where it is declared, with the attributes of
/// System.ComponentModel.DataAnnotations, in every record within it too. A number held by a field is one that the field's
/// type holds: a whole number in digits alone, and no number too large for a float or a double. Safe on any thread.
/// </summary>
public static partial class Settings
{
    const string FileName = "settings.json";
    const string ShippedFileName = $"config/{FileName}";

    static readonly ConcurrentDictionary<string, object> Sections = [];
    static JsonObject merged = [];

    /// <summary>How the readers of an object take its keys.</summary>
    enum Keys
    {
        /// <summary>The names of the top-level sections, without regard to case.</summary>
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

        var open = OpenObjects(merged, "", sectionsByName, new(StringComparer.OrdinalIgnoreCase));
        var path = DataFolder.PathOf(FileName);
        List<string> notNumbers = [];
        try
        {
            // A link that leads nowhere is there, and its file is not.
            if (Path.Exists(path) && FileKind.IsMissing(path))
                throw new IOException(new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is { } end
                    ? $"It is a link to {end.FullName}, where there is nothing."
                    : "It is gone.");

            // A pipe would hold the start until something wrote into it, and a device might never end.
            if (Path.Exists(path) && FileKind.IsOther(path))
                throw new IOException("It is not a regular file.");
            if (Path.Exists(path))
                Override(merged, Parse(File.ReadAllText(path), FileName, open), "", notNumbers);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException || DataFolder.IsRefusal(failure))
        {
            throw new StartupException($"{path} cannot be read: {failure.Message}", failure);
        }

        var sections = CheckSections(sectionsByName, open);
        CheckAddresses(merged, "", Keys.Names, open);
        foreach (var section in sections)
            section.Check();
        if (notNumbers.Count > 0)
            throw NotANumber(notNumbers[0]);
    }

    static T Read<T>(string name) where T : class, new()
    {
        var written = Find(merged, name);
        T section;
        try
        {
            section = written?.Deserialize<T>(Reading) ?? new();
        }
        catch (JsonException failure)
        {
            throw Refused($"{FileName}: {Refusal(name, failure)}", failure);
        }

        return FaultOfValues(section, written, KeyLike(merged, name) ?? name) is { } fault ? throw Refused($"{FileName}: {fault}") : section;
    }

    // A section may first be read in a hook, where an exception alone would be logged and lived with.
    static StartupException Refused(string reason, Exception? failure = null)
    {
        App.Fail(reason);
        return new(reason, failure);
    }

    /// <summary>The key of an object that a key of a record stands for, in any case of its letters; null where there is none.</summary>
    static string? KeyLike(JsonObject keys, string key)
    {
        foreach (var (known, _) in keys)
        {
            if (string.Equals(known, key, StringComparison.OrdinalIgnoreCase))
                return known;
        }

        return null;
    }

    static JsonNode? Find(JsonObject keys, string key) => KeyLike(keys, key) is { } known ? keys[known] : null;
}
