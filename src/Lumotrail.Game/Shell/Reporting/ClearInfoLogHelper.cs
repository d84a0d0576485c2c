using System.Globalization;
using VexModule.CommonLog;

namespace Lumotrail.Shell;

/// <summary>Takes the play record through the start, the pauses and the end of a game.</summary>
public static class ClearInfoLogHelper
{
    // With moves left, a play that ends in the background counts as cancelled and not as failed.
    const int MovesLeftAtPause = 999;

    static ClearInfoLogger? clearInfoLogger;

    public static void OnStartGame(string _level, int easyStep, int totalMove, bool isFirstPlay)
    {
        clearInfoLogger = new();
        clearInfoLogger.SetDynamicDifficulty(easyStep.ToString(CultureInfo.InvariantCulture));
        clearInfoLogger.SetAssetBundleVersion("MASTER");
        QuorrelStage.SetStageName(_level);
        clearInfoLogger.StartProcessWith(previousStar: -1, isFirstPlay, totalMove, startMissionInfos: null);
    }

    public static void OnPauseGame(int moveCount, int totalMove, int currentScore)
    {
        clearInfoLogger?.SetNarrowness(Narrowness(moveCount, totalMove));
        clearInfoLogger?.PauseProcessWith(currentStar: 0, MovesLeftAtPause, currentMissionInfos: null, currentScore);
    }

    public static void OnEndGame(bool isSuccess, int moveCount, int totalMove, int score)
    {
        clearInfoLogger?.SetNarrowness(Narrowness(moveCount, totalMove));
        if (isSuccess)
            clearInfoLogger?.FinishProcessWith(WinInfo.WIN, currentStar: 1, totalMove - moveCount, finishMissionInfos: null, score);
        else
            clearInfoLogger?.FinishProcessWith(WinInfo.FAIL, currentStar: 0, leftMove: 0, finishMissionInfos: null, endScore: 0);
        clearInfoLogger = null;
    }

    public static void OnContinueGame(int addMove)
    {
        clearInfoLogger?.OnEarnMoveCount(addMove);
        clearInfoLogger?.OnContinue();
    }

    /// <summary>The share of the moves that were used, in whole hundredths.</summary>
    static float Narrowness(int moveCount, int totalMove) => 1 - MathF.Round((float)(totalMove - moveCount) / totalMove * 100) / 100;
}
