namespace VexModule.CommonLog;

/// <summary>The stage that the rows of the common log belong to.</summary>
public static class QuorrelStage
{
    const string QUORREL_STAGE_NAME_KEY = "QUORREL_STAGE_NAME_KEY";

    /// <summary>The stage's name, and during a play its id too.</summary>
    public static string StageName => Preferences.GetString(QUORREL_STAGE_NAME_KEY) + (Session is null ? "" : $"&{Session}");

    /// <summary>The id of the play in progress.</summary>
    internal static string? Session { get; set; }

    public static void SetStageName(string stageName)
    {
        Preferences.SetString(QUORREL_STAGE_NAME_KEY, stageName);
        Preferences.Save();
    }
}
