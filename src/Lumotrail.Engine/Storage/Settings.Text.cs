using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumotrail.Engine.Storage;

// A settings file as text: its JSON, where a mistake in it lies, and keys that are given once.
public static partial class Settings
{
    const string HalfOfACharacter = @"holds half of a character: an escape from \uD800 to \uDFFF is one of a pair";

    static JsonObject Parse(string text, string file, IReadOnlyDictionary<string, Keys> open)
    {
        // The reader's own words for a file with no value in it speak of how it was called.
        if (HoldsNoValue(text))
            throw new JsonException(text.Length == 0 ? "It is empty." : "It holds nothing but blank space and comments.");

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

    // Told that more may follow, the reader takes every byte and finds no token where there is only blank space and comments.
    static bool HoldsNoValue(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, new JsonReaderState(new() { CommentHandling = JsonCommentHandling.Skip }));
        try
        {
            return !reader.Read() && reader.BytesConsumed == bytes.Length;
        }
        catch (JsonException)
        {
            return false;
        }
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
            var seen = new Dictionary<string, string>(keys == Keys.Values ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase);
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
}
