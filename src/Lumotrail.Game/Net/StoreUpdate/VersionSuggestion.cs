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

    public UpdatePriority UpdatePriority => (UpdatePriority)Math.Clamp(priority, 0, HighestPriority);

    public override string ToString() => $"({version}, {versionCode}, {(UpdatePriority)priority}, {message})";
}
