using Lumotrail.Services;
using Lumotrail.Shell;
using VexModule.OVSound;
using Vivav;

namespace Lumotrail.Puzzle;

// The two continues of a game. Each clears the most crowded part of the board, and the second adds to the score.
public sealed partial class Corvel
{
    const string ContinueBKey = "SHOW_CONTINUE_B";
    const string FirstContinueKey = "AF_CONTINUE";
    const int LeastScoreToContinue = 100;
    const float PauseAtEndOfPlay = 1;
    const float ReliefTime = 1.5f;

    static int continueWithVideoAdsCount;

    /// <summary>The tiles that a granted continue empties, while they still shake on the board.</summary>
    List<BoardTile> relievedTiles = [];

    public bool IsPossibleContinue => SavedGame.Record.didContinued ? IsPossibleContinueB : CurrentScore >= LeastScoreToContinue;

    public bool IsPossibleContinueB => SavedGame.Record.didContinued && Preferences.GetInt(ContinueBKey) == 0;

    /// <summary>Offers a continue that costs no video.</summary>
    public void ContinueGame() => AskToContinue(onAccepted: GainRewardContinue);

    /// <summary>Shows the video that pays for a continue.</summary>
    public void ShowVideoAd() => Run(coShowVideoAd());

    public void GainRewardContinue()
    {
        GameState = STATE.PLAY;
        if (IsPossibleContinueB)
        {
            // Due in the same frame as the relief, and ahead of it: the relief may end the game. Until then it is owed.
            Schedule(AnimateContinueBScore, ReliefTime);
            owedBonus += ContinueBBonus;
            Preferences.SetInt(ContinueBKey, Preferences.GetInt(ContinueBKey) + 1);
        }

        SavedGame.Record.didContinued = true;
        Run(coAnimateShake());
        ReportFirstContinue();
    }

    static void ReportFirstContinue()
    {
        if (Preferences.GetInt(FirstContinueKey) != 0)
            return;

        Preferences.SetInt(FirstContinueKey, 1);
        LocalServices.Attribution.SendEvent("af_continue", new Dictionary<string, string> { ["af_continue"] = "1" });
    }

    IEnumerator<Wait> CoOfferContinueOrEnd()
    {
        if (!RewardCapHelper.CanShowAdMore() || !IsPossibleContinue)
        {
            Run(CoEndGame(PauseAtEndOfPlay));
        }
        else if (!IsPossibleVideo)
        {
            EndGame();
        }
        else
        {
            GameState = STATE.CONTINUE;
            ScreenLock.Lock();
            yield return Wait.Seconds(PauseAtEndOfPlay);

            ResetSelectedBlock();
            AskToContinue(onAccepted: ShowVideoAd);
            ScreenLock.Unlock();
        }
    }

    void AskToContinue(Action onAccepted) => APPopupManager.Show(nameof(ContinuePopup), cam, CurrentScore, answer =>
    {
        if (answer is true)
            onAccepted();
        else
            EndGame();
    });

    IEnumerator<Wait> coShowVideoAd()
    {
        yield return Wait.NextFrame;
        RewardedVideo.Show(isWatched =>
        {
            if (!isWatched)
            {
                EndGame();
                return;
            }

            GainRewardContinue();
            QuorrelCustomLogger.AdExchangeLog($"continue_{++continueWithVideoAdsCount}", "continue", 1, "continue", 1);
        });
    }

    IEnumerator<Wait> coAnimateShake()
    {
        ScreenLock.Lock();
        var tiles = relievedTiles = board.GetMaxSquareTiles();

        // What the video bought is kept from now on, even if the game is closed while the tiles shake.
        SaveCurrentGame();
        board.ShakeTiles(tiles);
        yield return Wait.Seconds(ReliefTime);

        Boom();
        board.RemoveRandomSquare(tiles);
        relievedTiles = [];
        board.HideHintBlock();
        OccupancyRate = CheckOccupancyRateOnBoard();
        SaveCurrentGame();
        ScreenLock.Unlock();
        PlayOnOrEnd();
    }

    void AnimateContinueBScore()
    {
        owedBonus -= ContinueBBonus;
        PayBonus(ContinueBBonus, countTime: 1);
    }

    static int ContinueBBonus => Scoring.ForSecondContinue(SavedGame.Record.bestScore);

    void Boom()
    {
        Shake(cam.Object);
        OVSoundHelper.Play("combo_hit_09");
    }
}
