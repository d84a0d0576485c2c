namespace VexModule.CommonLog;

/// <summary>The stage that the rows of the common log belong to.</summary>
public static class QuorrelStage
{
    const string QUORREL_STAGE_NAME_KEY = "QUORREL_STAGE_NAME_KEY";

    public static void SetStageName(string stageName) => Preferences.SetString(QUORREL_STAGE_NAME_KEY, stageName);
}
