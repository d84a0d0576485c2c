using Data;
using Lumotrail.Shell;
using VexModule.OVSound;
using Vivav;

namespace Lumotrail.Puzzle;

// A move, from the drop of a piece until it is known whether another can follow.
public sealed partial class Corvel
{
    const int HandSize = BlockManager.DEFAULT_BLOCK_COUNT;
    const int FirstGradedPlacement = 6;
    const int RotateOfferPlacement = 9;
    const int CrowdedPercent = 44, HalfFullPercent = 30;
    const float PauseAfterTutorial = 2;

    Routine? latestMove;

    /// <summary>The percentage of the playable tiles that hold a block now.</summary>
    public int CheckOccupancyRateOnBoard() => OccupancyRateWithout(emptied: 0);

    int OccupancyRateWithout(int emptied) => board.Tiles.Count(tile => tile.IsEnable) is > 0 and var playable
        ? 100 * (board.Tiles.Count(tile => tile.hasBlock) - emptied) / playable
        : 0;

    /// <summary>The table for the next hand, the easier the fuller the board is; null for the hand's own default.</summary>
    public byte[][]? GetDifficulty(int placedBlockCount)
    {
        if (placedBlockCount < FirstGradedPlacement)
            return null;

        (CurrentDifficulty, var table) = OccupancyRate switch
        {
            > CrowdedPercent => ("easy", GameData.Current.difficulty_easy),
            >= HalfFullPercent => ("normal", GameData.Current.difficulty_normal),
            _ => ("hard", GameData.Current.difficulty_hard),
        };
        return table;
    }

    void BeginMove(Block piece, List<BoardTile> targetTiles)
    {
        SetEnableNonSelectedBlocksCollider(true);

        // The move before may still be waiting for its stars, to judge a board that is about to change.
        latestMove?.Stop();
        latestMove = Run(CoPlaceToBoard(piece, targetTiles));
    }

    IEnumerator<Wait> CoPlaceToBoard(Block piece, List<BoardTile> targetTiles)
    {
        ScreenLock.Lock();
        OVSoundHelper.Play("put");
        SetDown(piece);
        var place = piece.Object.Position + targetTiles[0].Object.Position - piece.Tiles[0].Object.Position;
        yield return piece.SnapTo(place.X, place.Y);

        Place(piece, targetTiles);
        if (!tutorialManager.IsOn)
        {
            yield return Wait.For(CoRefreshHand());
        }
        else if (tutorialManager.Next())
        {
            yield return Wait.Seconds(tutorialManager.PauseBeforeStep);
            NextTutorial();
            SaveCurrentGame();
        }
        else
        {
            yield return Wait.Seconds(PauseAfterTutorial);
            FinishTutorial();
            yield break;
        }

        GetPlaceableBlockCount();
        ScreenLock.Unlock();

        // Stars in flight may yet buy a rotation, and a game must not end behind an open popup.
        yield return Wait.While(() => board.StarAnimCount > 0 || APPopupManager.CurrentPopup is not null);
        if (IsEndGame(blockManager.BlocksInUse.Any(board.Fits)))
            yield return Wait.For(CoOfferContinueOrEnd());
    }

    void Place(Block piece, List<BoardTile> targetTiles)
    {
        if (blockManager.IsMagicBlockMode)
            DropMagicBlock(piece, targetTiles);
        else
            targetTiles.ForEach(tile => tile.PlaceBlock(piece));

        if (rotateHandler.IsRotateMode)
        {
            rotateHandler.ConsumeRotate();
            rotateHandler.SetGauge();
        }

        board.HideAllShadows();
        board.HideHintBlock();
        ScorePlacement(piece, lines: board.CheckAndRemoveEachLines()[0]);

        SavedGame.Record.placedBlockCount++;
        piece.Abandon();
        selectedBlock = null;
        OccupancyRate = CheckOccupancyRateOnBoard();
        if (OccupancyRate == 0 && !tutorialManager.IsOn)
            Run(CoBoardClear());
    }

    /// <summary>Deals a new hand if the old one is used up, and saves the move in the frame in which it was made.</summary>
    IEnumerator<Wait> CoRefreshHand()
    {
        var placed = SavedGame.Record.placedBlockCount;
        Tween? dealing = null;
        if (placed % HandSize == 0)
        {
            SetNumber = placed / HandSize + 1;
            dealing = blockManager.UpdateList(GetDifficulty(placed));
        }

        SaveCurrentGame();
        yield return dealing;

        if (placed == RotateOfferPlacement)
            rotateHandler.ShowRotateVideoButton();
    }

    void FinishTutorial()
    {
        Director.Instance.EndStageEvent(true);
        MarkTutorialCleared();
        UpdatePlayedCount();
        ScreenLock.Unlock();
        RestartGame();
        ShowStartWord();
    }
}
