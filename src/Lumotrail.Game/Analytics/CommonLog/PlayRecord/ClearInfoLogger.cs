/*
 * Gathers the facts of one play in a ClearInfoData, from StartProcessWith through the setters and
 * counters to FinishProcessWith, which sends them. Between those two calls the logger is
 * registered with CommonLogEventSender and QuorrelStage.Session holds the play's id; that id is
 * static, so plays must not overlap. A pause stores a copy through ClearInfoDataSerializer and a
 * resume deletes it. A copy that the constructor still finds therefore belongs to a play that
 * never came back, and is sent from there.
 */
using System.Globalization;
using VexPlatform.Diagnostics;

namespace VexModule.CommonLog;

/// <summary>Records one play and reports it at its end. Making one first reports a play that a kill has cut short.</summary>
public sealed class ClearInfoLogger : ICommonLogger
{
    readonly ClearInfoData clearInfoData = new();

    public ClearInfoLogger() => SendSavedLog();

    public ClearTimeStamp CurrentPhaseOn { get; private set; }

    /// <summary>
    /// True before the start as well, because the phase begins as PENDING and only DONE counts as
    /// over.
    /// </summary>
    public bool IsProcessing => CurrentPhaseOn != ClearTimeStamp.DONE;

    ClearInfoDataMain Main => clearInfoData.Main;

    public void StartProcessWith(int previousStar, bool isFirstTryLevel, int givenMove, ClearMissionInfo[]? startMissionInfos)
    {
        CurrentPhaseOn = ClearTimeStamp.PLAYING;
        QuorrelStage.Session = $"{Guid.NewGuid()}";
        clearInfoData.OnStart = new(previousStar, isFirstTryLevel, givenMove, startMissionInfos);
        CommonLogEventSender.Register(this);
    }

    /// <summary>The level is not used: the stage is the one that <see cref="QuorrelStage"/> names.</summary>
    public void StartProcessWith(
        string levelInfo, int previousStar, bool isFirstTryLevel, int givenMove, ClearMissionInfo[]? startMissionInfos) =>
        StartProcessWith(previousStar, isFirstTryLevel, givenMove, startMissionInfos);

    public void FinishProcessWith(WinInfo winInfo, int currentStar, int leftMove, ClearMissionInfo[]? finishMissionInfos, int endScore)
    {
        CurrentPhaseOn = ClearTimeStamp.FINISHING;
        // Creating the record also stamps playEnd, so it is made here, at the end of the play, and
        // before SendLog.
        clearInfoData.OnFinish = new(winInfo, currentStar, leftMove, finishMissionInfos, endScore);
        clearInfoData.SendLog();
        CurrentPhaseOn = ClearTimeStamp.DONE;
        // Cleared only after the send, because QuorrelStage.StageName drops the play's id as soon
        // as this is null.
        QuorrelStage.Session = null;
        CommonLogEventSender.Unregister(this);
    }

    /// <summary>Saves how the play stands, to be reported should it never end.</summary>
    public void PauseProcessWith(int currentStar, int leftMove, ClearMissionInfo[]? currentMissionInfos, int endScore) =>
        SaveCopy(new(leftMove > 0 ? WinInfo.CANCEL : WinInfo.FAIL, currentStar, leftMove, currentMissionInfos, endScore));

    public void OnApplicationPause(bool isPaused)
    {
        // A standing left by PauseProcessWith is kept, with its stars, moves and score; without
        // one the copy says CANCEL with zeros. On resume the play goes on, so the copy must go, or
        // the next logger would report the play as cut short.
        if (isPaused)
            SaveCopy(clearInfoData.OnFinish ?? new(WinInfo.CANCEL));
        else
            ClearInfoDataSerializer.RemoveSavedLog();
    }

    public void SetFailReason(string reason) => Main.failReason = reason;

    public void SetDynamicDifficulty(string difficulty) => Main.dynamicDifficulty = difficulty;

    public void SetAssetBundleVersion(string version) => Main.assetBundleVersion = version;

    public void SetCustom(string data) => Main.customData = data;

    /// <summary>A share of nothing, which is no number, counts as 0.</summary>
    public void SetNarrowness(float narrowness) =>
        Main.narrowness = (float.IsFinite(narrowness) ? narrowness : 0).ToString("0.00", CultureInfo.InvariantCulture);

    public void SendNarrowness(WinInfo winInfo, float narrowness)
    {
        // Set first, because the event sends the stored text and not the number: 0.456 goes out as
        // 0.46, and NaN as 0.00.
        SetNarrowness(narrowness);
        LogHelper.Log(Constants.ClearInfoNarrownessEventName, (int)winInfo, Main.continueCount, clearInfoData.Stage, Main.narrowness);
    }

    /// <summary>
    /// A list, so an item used twice is recorded twice; the inventory below is a set and holds each
    /// id once.
    /// </summary>
    public void AddUsedItem(string itemId) => Main.usedItems.Add(itemId);

    public void AddInventoryItem(string itemId) => Main.inventoryItems.Add(itemId);

    public void OnEarnMoveCount(int moveCount) => Main.earnMoveCount += moveCount;

    public void OnContinue() => Main.continueCount++;

    static void SendSavedLog()
    {
        if (!ClearInfoDataSerializer.HasSavedLog())
            return;

        Debugger.Verbose("SendSavedLog Start");
        if (ClearInfoDataSerializer.LoadSavedLog() is { } interrupted)
            interrupted.SendLog();
        else
            Debugger.Warning("SendSavedLog: Cannot Load!!!");
        // Removed even when loading failed, so that an unreadable copy is not tried again by every
        // later logger.
        ClearInfoDataSerializer.RemoveSavedLog();
    }

    /// <summary>
    /// The stage name is written into the copy because the session id lives only in memory and
    /// would be gone after a restart.
    /// </summary>
    void SaveCopy(ClearInfoDataOnFinish standing)
    {
        (Main.stageName, clearInfoData.OnFinish) = (clearInfoData.Stage, standing);
        ClearInfoDataSerializer.SaveLog(clearInfoData);
    }
}
