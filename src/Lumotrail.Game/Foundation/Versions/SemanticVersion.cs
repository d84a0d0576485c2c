/*
 * Finds three dotted numbers in a text and orders versions by them. The constructor parses the
 * numbers once and keeps the whole text for printing. The comparison operators and Equals all go
 * through CompareTo, so they agree with each other, and GetHashCode uses the same three numbers.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace VexModule.Utility;

/// <summary>The first major.minor.patch in a text. Whatever surrounds it is printed, but never compared.</summary>
public readonly partial record struct SemanticVersion : IComparable<SemanticVersion>
{
    internal const int HashFactor = 397;

    readonly int major;
    readonly int minor;
    readonly int patch;

    /// <exception cref="InvalidCastException">The text holds no version.</exception>
    /// <exception cref="OverflowException">One of its numbers is too large.</exception>
    public SemanticVersion(string versionString)
    {
        VersionString = versionString ?? throw new ArgumentNullException(null, "Version string cannot be null!!");
        if (Triple.Match(versionString) is not { Success: true, Groups: [_, var first, var second, var third] })
            throw new InvalidCastException($"Version string is not semVer format! {versionString}");

        (major, minor, patch) = (Number(first), Number(second), Number(third));

        static int Number(Capture digits) => int.Parse(digits.ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture);
    }

    public string VersionString { get; }

    [GeneratedRegex(@"(\d+)\.(\d+)\.(\d+)")]
    private static partial Regex Triple { get; }

    public static bool operator <(SemanticVersion left, SemanticVersion right) => left.CompareTo(right) < 0;

    public static bool operator <=(SemanticVersion left, SemanticVersion right) => left.CompareTo(right) <= 0;

    public static bool operator >(SemanticVersion left, SemanticVersion right) => left.CompareTo(right) > 0;

    public static bool operator >=(SemanticVersion left, SemanticVersion right) => left.CompareTo(right) >= 0;

    /// <summary>
    /// Compares as numbers, major first, so 1.10.0 is above 1.9.0.
    /// </summary>
    public int CompareTo(SemanticVersion other) => (major, minor, patch).CompareTo((other.major, other.minor, other.patch));

    /// <summary>
    /// Replaces the equality that a record would generate, which would also compare VersionString;
    /// "v1.2.3" must equal "1.2.3".
    /// </summary>
    public bool Equals(SemanticVersion other) => CompareTo(other) == 0;

    /// <summary>
    /// Leaves VersionString out, since equal versions with different texts must share a hash.
    /// </summary>
    public override int GetHashCode() => unchecked((((major * HashFactor) ^ minor) * HashFactor ^ patch) * HashFactor);

    public override string ToString() => VersionString;
}
