using Lumotrail.Ads;
using Lumotrail.Shell;
using OVCommon;
using VexModule.OVSound;

namespace Lumotrail.Puzzle;

// The ways in which a game begins.
public sealed partial class Corvel
{
    const int SeedLimit = 64_000;

    public void StartGame()
    {
        Director.Instance.StartStageEvent(authorInfo);
        Init();
        StopMagicBlockTutorial();
        UpdateScore(0, ScoreCountTime);
        rotateHandler.InitGauge();

        board.GenerateBoard();
        Run(board.AnimateBoardInit());
        blockManager.GenerateBlocks();
        SaveCurrentGame();

        if (PlayOnOrEnd())
            OVSoundHelper.Play("start");
    }

    public void RestartGame()
    {
        StartGame();
        ShowUI();
    }

    /// <summary>Takes the saved game up again; see <see cref="HasSavedGame"/>.</summary>
    public void LoadGame()
    {
        var record = SavedGame.Record;
        Director.Instance.StartStageEvent(authorInfo);
        rotateHandler.Init(this);
        rotateHandler.LoadGauge();

        occupancyRate = record.occupancyRate;
        TakeUpCounters(record.currentScore);
        UpdateScore(0, ScoreCountTime);

        OVTool.Seed = record.lastSeed;
        board.GenerateBoard(record.boardState!);
        blockManager.GenerateBlocks(record.blockManagerState!);
        PlayOnOrEnd();
    }

    public void StartTutorial()
    {
        Director.Instance.StartStageEvent(authorInfo);
        tutorialManager.Setup();
        Init();
        rotateHandler.SetGauge();
        NextTutorial();
        GameState = STATE.PLAY;
    }

    /// <summary>Lays out the board and the hand of the tutorial's present step.</summary>
    public void NextTutorial()
    {
        board.GenerateBoard(tutorialManager.currentBoard);
        blockManager.GenerateBlocks(tutorialManager.currentBlocks);
        GetPlaceableBlockCount();
    }

    /// <summary>Breaks off a running tutorial for good, so that the next start keeps the game that follows it.</summary>
    public void SkipTutorial()
    {
        if (!tutorialManager.IsOn)
            return;

        tutorialManager.IsOn = false;
        MarkTutorialCleared();
    }

    /// <summary>The restart that the pause popup asks for.</summary>
    public void OnRestart()
    {
        AdManager.Instance.ShowInterstitial("restart", isEnter: true);
        SkipTutorial();
        rotateHandler.StopIndicator();
        UpdatePlayedCount();
        RestartGame();
    }

    /// <summary>Ends whatever the last game left running, and resets every counter of a game.</summary>
    public void Init()
    {
        StopRoutines();

        // A piece still held belongs to the hand that is about to go, and must not stay selected in the next.
        (selectedBlock, currentMouseState) = (null, MOUSE_STATE.NONE);
        Unschedule(AnimateBestScore);
        Unschedule(AnimateContinueBScore);
        relievedTiles = [];
        Tween.CompleteAll();

        OVTool.Seed = Dice.Next(0, SeedLimit);
        SavedGame.Change(static record =>
        {
            record.didContinued = false;
            record.setNumber = 1;
            record.placedBlockCount = record.playTime = record.occupancyRate = record.gainedStarCount = record.usedRotateCount = 0;
        });
        OccupancyRate = 0;
        TakeUpCounters(score: 0);

        newBestImage.IsActive = false;
        rotateHandler.Init(this);
        board.HideHintBlock();

        continueWithVideoAdsCount = 0;
        foreach (var key in (ReadOnlySpan<string>)[ContinueBKey, MagicBlockUsesKey, MagicBlockOfferedKey])
            Preferences.SetInt(key, 0);
    }

    public void PlayBGMExternal()
    {
        if (OVSoundHelper.EnableBGM)
            OVSoundHelper.PlayBGM("bgm");
        else
            OVSoundHelper.StopBGM();
    }

    void TakeUpCounters(int score)
    {
        var record = SavedGame.Record;
        (CurrentScore, owedBonus) = (score, 0);
        (lineBreakSoundIndex, lineBreakSoundInitCount) = (1, 0);
        lastSetNumberUsedMagicBlock = 0;
        SetNumber = record.setNumber;
        PlayTime = elapsedTime = record.playTime;
        rotateHandler.GainedStarCount = record.gainedStarCount;
        rotateHandler.UsedRotateCount = record.usedRotateCount;
    }

    /// <summary>Hands the board to the player if a move is left on it, and ends the game if none is.</summary>
    bool PlayOnOrEnd()
    {
        if (IsEndGame(GetPlaceableBlockCount() > 0))
            EndGame();
        else
            GameState = STATE.PLAY;
        return GameState == STATE.PLAY;
    }
}
