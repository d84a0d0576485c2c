using System.Text.Json.Serialization;
using VexModule.Utility;

namespace VexModule.StoreUpdateBase;

public enum UpdatePriority { NearlyNoNeed, Minor, Flexible, Recommended, StronglyRecommended, MustImmediately }

/// <summary>A version that the studio advises players to move to.</summary>
public sealed class VersionSuggestion
{
    // One beyond the last name, so that a priority that is out of range does not force an update.
    const int HighestPriority = (int)UpdatePriority.MustImmediately + 1;

    public string? version;
    public int versionCode;
    public int priority;
    public string? message;

    [JsonIgnore]
    public VexVersion TargetVersion => new(version, versionCode);

    [JsonIgnore]
    public UpdatePriority UpdatePriority => (UpdatePriority)Math.Clamp(priority, 0, HighestPriority);

    /// <summary>The most urgent, then the newest, then the first of those above the installed version and not above the limit.</summary>
    public static VersionSuggestion? Choose(IEnumerable<VersionSuggestion> suggestions, VexVersion installed, VexVersion? limit) =>
        suggestions
            .Where(suggestion => installed < suggestion.TargetVersion && (limit is null || suggestion.TargetVersion <= limit.Value))
            .OrderByDescending(suggestion => suggestion.UpdatePriority)
            .ThenByDescending(suggestion => suggestion.TargetVersion)
            .FirstOrDefault();

    public override string ToString() => $"({version}, {versionCode}, {(UpdatePriority)priority}, {message})";
}
