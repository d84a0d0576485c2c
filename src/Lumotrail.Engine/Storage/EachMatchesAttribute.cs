using System.ComponentModel.DataAnnotations;
using System.Text.RegularExpressions;

namespace Lumotrail.Engine.Storage;

/// <summary>A list of texts each of which is matched whole by a pattern. A refused one is named as the member "[index]".</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class EachMatchesAttribute(string pattern) : ValidationAttribute
{
    readonly Regex whole = new($"^(?:{pattern})$", RegexOptions.CultureInvariant, TimeSpan.FromSeconds(2));

    protected override ValidationResult? IsValid(object? value, ValidationContext validationContext)
    {
        var index = 0;
        foreach (var item in value as IEnumerable<string?> ?? [])
        {
            if (item is null || !whole.IsMatch(item))
                return new(FormatErrorMessage(validationContext.DisplayName), [$"[{index}]"]);
            index++;
        }

        return ValidationResult.Success;
    }
}
