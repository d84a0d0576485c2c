using Data;
using static Lumotrail.Puzzle.CorvelConst;

namespace Lumotrail.Puzzle;

/// <summary>Keeps a stored game that cannot be rebuilt from failing every start.</summary>
static class RecordRepair
{
    public static void DropMalformedGame(GameData.Record saved)
    {
        if (IsSound(saved.boardState, Board.width * Board.height, IsTile)
            && IsSound(saved.blockManagerState, BlockManager.DEFAULT_BLOCK_COUNT, IsSeat))
            return;

        Log.Warning("The saved game is dropped: its board or hand is malformed.");
        saved.DropRunningGame();
    }

    static bool IsSound(int[][]? entries, int count, Func<int[]?, bool> isEntry) =>
        entries is null || (entries.Length == count && entries.All(isEntry));

    static bool IsTile(int[]? entry) =>
        entry is [var type, >= 0 and < (int)BLOCK_TYPE.COUNT, _, _] && Enum.IsDefined((BOARD_TYPE)type);

    static bool IsSeat(int[]? entry) => entry is [>= (int)BLOCK_TYPE.NONE and < (int)BLOCK_TYPE.COUNT, _];
}
