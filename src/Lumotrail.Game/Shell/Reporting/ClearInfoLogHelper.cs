using VexModule.CommonLog;

namespace Lumotrail.Shell;

/// <summary>Takes the play record through the start, the pauses and the end of a game.</summary>
public static class ClearInfoLogHelper
{
    public static void OnStartGame(string _level, int easyStep, int totalMove, bool isFirstPlay) => QuorrelStage.SetStageName(_level);

    public static void OnPauseGame(int moveCount, int totalMove, int currentScore) { }

    public static void OnEndGame(bool isSuccess, int moveCount, int totalMove, int score) { }
}
