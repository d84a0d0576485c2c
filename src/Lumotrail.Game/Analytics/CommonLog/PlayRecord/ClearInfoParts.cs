namespace VexModule.CommonLog;

/// <summary>How much of one of a stage's goals there is.</summary>
public sealed record ClearMissionInfo(string Name = "", int Count = 0);

/// <summary>What is gathered during a play.</summary>
public sealed class ClearInfoDataMain
{
    public int earnMoveCount;
    public int continueCount;
    public string? assetBundleVersion;
    public string? dynamicDifficulty;

    /// <summary>Fixed at the first pause; null until then.</summary>
    public string? stageName;

    public string? narrowness;
    public List<string> usedItems = [];
    public HashSet<string> inventoryItems = [];
    public string? failReason;
    public string customData = "";
}

/// <summary>How a play began. <paramref name="IsLastLv"/> marks a first try.</summary>
public sealed record ClearInfoDataOnStart(int previousStar, bool IsLastLv, int givenMove, ClearMissionInfo[]? startMissionInfo)
{
    public float playStart = (float)Clock.Time;
}

/// <summary>How a play ended, or stood when it was paused.</summary>
public sealed record ClearInfoDataOnFinish(
    WinInfo winInfo, int currentStar = 0, int leftMove = 0, ClearMissionInfo[]? finishMissionInfos = null, int endScore = 0)
{
    public float playEnd = (float)Clock.Time;
}
