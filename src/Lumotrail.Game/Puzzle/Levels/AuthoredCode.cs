using System.Globalization;

namespace Lumotrail.Puzzle;

/// <summary>An authored tile or piece: a row of two-digit numbers.</summary>
readonly record struct AuthoredCode(string Digits)
{
    const int DigitsPerNumber = 2;

    public int this[int number] =>
        int.Parse(Digits.AsSpan(number * DigitsPerNumber, DigitsPerNumber), CultureInfo.InvariantCulture);

    /// <summary>Null unless the text begins with so many numbers.</summary>
    public static AuthoredCode? Of(string? text, int numbers) =>
        text?.Length >= numbers * DigitsPerNumber && text.Take(numbers * DigitsPerNumber).All(char.IsAsciiDigit) ? new(text) : null;
}
