namespace VexModule.StoreUpdateBase;

/// <summary>Finds out whether the store has a version that the player should move to.</summary>
public static class StoreUpdateChecker
{
    /// <summary>True until a check has ended.</summary>
    public static bool IsProgressing { get; private set; } = true;

    static VersionSuggestion? VersionSuggestion { get; set; }

    public static VersionSuggestion? GetVersionSuggestion() => VersionSuggestion;

    /// <summary>Waits for the check, but no longer than so much game time.</summary>
    public static async Task<bool> IsNeedUpdateAsync(float timeOutSeconds = 5)
    {
        var deadline = Clock.Time + timeOutSeconds;
        await Frames.Until(() => !IsProgressing || Clock.Time >= deadline);
        return VersionSuggestion is not null;
    }
}
