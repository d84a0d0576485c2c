using OVCommon;
using static Data.GameData.Record;

namespace Lumotrail.Puzzle;

// Preferences reach the disk as they are at the end of a frame, so whatever is saved within one frame is saved together.
public sealed partial class Corvel
{
    public bool HasSavedGame() => SavedGame.Record is
    {
        currentScore: not NoGame, setNumber: not NoGame, placedBlockCount: not NoGame, playTime: not NoGame,
        occupancyRate: not NoGame, boardState: not null, blockManagerState: not null,
    };

    /// <summary>A game never starts from an edited board; the board editor plays its own.</summary>
    public bool IsEditedBoard() => false;

    /// <summary>Drops the saved game, and keeps what lasts across games.</summary>
    public void SetDefaultSaveData() => SavedGame.Change(static record => record.DropRunningGame());

    public void SaveCurrentGame()
    {
        SaveBoardState();
        SaveBlocks();
    }

    /// <summary>Saves the board with its score and gauge. Points and stars that are still on their way count as arrived.</summary>
    /// <remarks>Tiles that a continue is about to empty are saved empty.</remarks>
    public void SaveBoardState() => SavedGame.Change(record =>
    {
        record.boardState = [.. board.Tiles.Select(tile => StateOf(tile, isEmptied: relievedTiles.Contains(tile)))];
        record.currentScore = Scoring.Add(CurrentScore, owedBonus);
        record.setNumber = SetNumber;
        record.occupancyRate = relievedTiles.Count == 0 ? OccupancyRate : OccupancyRateWithout(relievedTiles.Count);
        record.playTime = (int)PlayTime;
        record.gainedStarCount = rotateHandler.GainedStarCount + board.StarAnimCount;
        record.usedRotateCount = rotateHandler.UsedRotateCount;
        record.lastSeed = OVTool.Seed;
        rotateHandler.SaveGauge();
    });

    public void SaveBlocks() => SavedGame.Change(record => record.blockManagerState = [.. blockManager.Blocks.Select(StateOf)]);

    public void UpdatePlayedCount() => SavedGame.Change(static record => record.playedCount++);

    static void MarkTutorialCleared() => SavedGame.Change(static record => record.didClearedTutorial = true);

    static int[] StateOf(BoardTile tile, bool isEmptied) =>
        [(int)tile.boardType, tile.colorIndex, tile.hasBlock && !isEmptied ? 1 : 0, tile.HasStar ? 1 : 0];

    int[] StateOf(Block piece) => IsInHand(piece) ? [(int)piece.Type, (int)piece.Rotation] : [-1, -1];
}
