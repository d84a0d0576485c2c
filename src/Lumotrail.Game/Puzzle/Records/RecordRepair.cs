using Data;
using static Data.GameData.Record;
using static Lumotrail.Puzzle.CorvelConst;

namespace Lumotrail.Puzzle;

/// <summary>Keeps a stored game that cannot be rebuilt from failing every start.</summary>
static class RecordRepair
{
    const int HandSize = BlockManager.DEFAULT_BLOCK_COUNT;

    // No game comes near it, and counting on from it cannot overflow.
    const int MostPlacements = 1_000_000_000;

    public static void DropMalformedGame(GameData.Record saved)
    {
        if (IsSound(saved.boardState, Board.width * Board.height, IsTile)
            && IsSound(saved.blockManagerState, BlockManager.DEFAULT_BLOCK_COUNT, IsSeat))
            return;

        Log.Warning("The saved game is dropped: its board or hand is malformed.");
        saved.DropRunningGame();
    }

    /// <summary>
    /// Brings the counters of a stored game's hands back into range, each from the other where that one is sound, so that the
    /// game goes on as it was: a hand is dealt for every three pieces placed.
    /// </summary>
    public static void MendCounters(GameData.Record saved)
    {
        if (saved.boardState is null || saved.blockManagerState is not { } hand)
            return;

        var (isPlacedSound, isSetSound) = (saved.placedBlockCount is >= 0 and <= MostPlacements,
            saved.setNumber is >= 1 and <= MostPlacements / HandSize + 1);
        if (isPlacedSound && isSetSound)
            return;

        Log.Warning($"The saved game's counts are out of range and are mended: {saved.placedBlockCount} pieces placed, "
            + $"hand {saved.setNumber}.");
        var placedOfThisHand = hand.Count(seat => seat[0] == (int)BLOCK_TYPE.NONE);
        if (!isPlacedSound)
            saved.placedBlockCount = (isSetSound ? (saved.setNumber - 1) * HandSize : 0) + placedOfThisHand;
        saved.setNumber = saved.placedBlockCount / HandSize + 1;
    }

    /// <summary>Sets a score below zero to zero. A current score of -1 says that no game is running, and is kept.</summary>
    public static void MendScores(GameData.Record saved)
    {
        var isCurrentSound = saved.currentScore >= NoGame || saved.boardState is null || saved.blockManagerState is null;
        if (isCurrentSound && saved.bestScore >= 0 && saved.lastScore >= 0)
            return;

        Log.Warning($"The saved scores are out of range and are mended: {saved.currentScore} now, {saved.bestScore} best, "
            + $"{saved.lastScore} last.");
        if (!isCurrentSound)
            saved.currentScore = 0;
        (saved.bestScore, saved.lastScore) = (Math.Max(saved.bestScore, 0), Math.Max(saved.lastScore, 0));
    }

    static bool IsSound(int[][]? entries, int count, Func<int[]?, bool> isEntry) =>
        entries is null || (entries.Length == count && entries.All(isEntry));

    static bool IsTile(int[]? entry) =>
        entry is [var type, >= 0 and < (int)BLOCK_TYPE.COUNT, _, _] && Enum.IsDefined((BOARD_TYPE)type);

    static bool IsSeat(int[]? entry) => entry is [>= (int)BLOCK_TYPE.NONE and < (int)BLOCK_TYPE.COUNT, _];
}
