using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Lumotrail.Engine.Storage;

// What a value takes beyond its kind, as its record says where the value is declared: a country of two letters, a time of
// no less than 0. Such a value is read without a word, and the game would start with a setting that means nothing, or that
// is found out only where it is used, as a request that fails at once.
public static partial class Settings
{
    static readonly IEnumerable<ValidationAttribute> NoRules = [];

    /// <summary>The first value of a record, or of a record within it, that its rules refuse, with its key as it is written; null where there is none.</summary>
    static string? FaultOfValues(object? value, JsonNode? written, string path)
    {
        if (value is null)
            return null;

        var info = Reading.GetTypeInfo(value.GetType());
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object:
                foreach (var field in info.Properties)
                {
                    if (field.Get is not { } get)
                        continue;

                    var key = written is JsonObject keys ? KeyLike(keys, field.Name) ?? field.Name : field.Name;
                    var inner = get(value);
                    if (FaultOf(inner, field.AttributeProvider, value) is { } fault)
                        return $"\"{path}.{key}{fault.Item}\" {fault.Message}";
                    if (FaultOfValues(inner, written is JsonObject within ? Find(within, key) : null, $"{path}.{key}") is { } deeper)
                        return deeper;
                }

                return null;

            case JsonTypeInfoKind.Dictionary when value is IDictionary entries:
                foreach (DictionaryEntry entry in entries)
                {
                    var key = Convert.ToString(entry.Key, CultureInfo.InvariantCulture);
                    if (FaultOfValues(entry.Value, (written as JsonObject)?[key ?? ""], $"{path}.{key}") is { } fault)
                        return fault;
                }

                return null;

            case JsonTypeInfoKind.Enumerable:
                var index = 0;
                foreach (var item in (IEnumerable)value)
                {
                    if (FaultOfValues(item, (written as JsonArray)?.ElementAtOrDefault(index), $"{path}[{index}]") is { } fault)
                        return fault;
                    index++;
                }

                return null;

            default:
                return null;
        }
    }

    // A rule that looks at the items of a list names the one that it refuses as the name of a member, such as "[2]".
    static (string Item, string Message)? FaultOf(object? value, ICustomAttributeProvider? member, object record)
    {
        var rules = member?.GetCustomAttributes(typeof(ValidationAttribute), inherit: true).Cast<ValidationAttribute>() ?? NoRules;
        var results = new List<ValidationResult>();
        var context = new ValidationContext(record) { MemberName = (member as MemberInfo)?.Name };
        if (Validator.TryValidateValue(value!, context, results, rules))
            return null;

        var refused = results[0];
        return (refused.MemberNames.FirstOrDefault(static name => name.StartsWith('[')) ?? "", refused.ErrorMessage ?? "cannot take that value");
    }
}
