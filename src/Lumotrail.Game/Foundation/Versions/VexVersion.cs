using System.Globalization;

namespace VexModule.Utility;

/// <summary>
/// An app's version: a semantic version, a build code, or both. The operators, == included, compare the parts that both sides
/// have; <see cref="Equals(VexVersion)"/> also wants the same parts to be there.
/// </summary>
public readonly struct VexVersion : IComparable<VexVersion>, IEquatable<VexVersion>
{
    readonly SemanticVersion? semanticVersion;
    readonly int? versionCode;

    public VexVersion(string? versionString, int? versionCode = null)
    {
        if (versionString is null && versionCode is null)
            throw new ArgumentNullException(null, "Both cannot be null!");

        semanticVersion = versionString is null ? null : new SemanticVersion(versionString);
        this.versionCode = versionCode;
    }

    public VexVersion(int versionCode) => this.versionCode = versionCode;

    public static bool operator ==(VexVersion left, VexVersion right) => left.CompareTo(right) == 0;

    public static bool operator !=(VexVersion left, VexVersion right) => left.CompareTo(right) != 0;

    public static bool operator <(VexVersion left, VexVersion right) => left.CompareTo(right) < 0;

    public static bool operator <=(VexVersion left, VexVersion right) => left.CompareTo(right) <= 0;

    public static bool operator >(VexVersion left, VexVersion right) => left.CompareTo(right) > 0;

    public static bool operator >=(VexVersion left, VexVersion right) => left.CompareTo(right) >= 0;

    public bool HasSemanticVersion() => semanticVersion.HasValue;

    public bool HasVersionCode() => versionCode.HasValue;

    /// <summary>Build codes that differ decide; otherwise the semantic versions do.</summary>
    /// <exception cref="InvalidOperationException">One has only a semantic version and the other only a code.</exception>
    public int CompareTo(VexVersion other) => (semanticVersion, versionCode, other.semanticVersion, other.versionCode) switch
    {
        (_, { } mine, _, { } theirs) when mine != theirs => mine.CompareTo(theirs),
        ({ } mine, _, { } theirs, _) => mine.CompareTo(theirs),
        (not null, null, null, not null) or (null, not null, not null, null) =>
            throw new InvalidOperationException("The SemVer and the Code are not comparable!"),
        _ => 0,
    };

    public bool Equals(VexVersion other) => semanticVersion == other.semanticVersion && versionCode == other.versionCode;

    public override bool Equals(object? obj) => obj is VexVersion other && Equals(other);

    public override int GetHashCode() => unchecked(semanticVersion.GetHashCode() * SemanticVersion.HashFactor ^ (versionCode ?? 0));

    public override string ToString() => (semanticVersion?.ToString(), versionCode?.ToString(CultureInfo.InvariantCulture)) switch
    {
        ({ } version, { } code) => $"Version: {version}, BundleVersionCode: {code}",
        var (version, code) => version ?? code ?? "",
    };
}
