using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumotrail.Engine.Storage;

// The keys of records that hold addresses, each empty or an absolute http or https address as it is written.
public static partial class Settings
{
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
}
