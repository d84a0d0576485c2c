/*
 * Ends a game in two stages. Before its first wait, CoEndGame writes the results into the saved
 * record and fixes what the result popup will be told. After it, the board turns grey, the screen
 * slides away, a new best is celebrated and the popup opens, whose answer comes back through
 * OnResultClosed and may start the next game. didAchievedHighScore, set while the books are
 * closed, steers the celebration, the popup and the rating prompt.
 */
using System.Globalization;
using Lumotrail.Services;
using Lumotrail.Shell;
using VexModule.OVSound;
using VexPlatform.AnalyticsBase;
using VexPlatform.Social;
using Vivav;

namespace Lumotrail.Puzzle;

// The end of a game: its books are closed at once, and then it is shown to be over.
public sealed partial class Corvel
{
    const string LeaderboardId = "com.orvane.ap.lumotrail.highscore";
    const int GamesBetweenPrompts = 15;
    const float GreyingTime = 1.5f, CelebrationTime = 3.5f, ApplauseDelay = 0.5f;

    /// <summary>
    /// UpdateBestScore sets this anew at the end of a game; until then it still tells of the game
    /// before.
    /// </summary>
    bool didAchievedHighScore;
    /// <summary>
    /// A yes to the rating prompt sets this, and later prompts are then refused.
    /// </summary>
    bool isShownRate;

    /// <summary>The celebration of a game that has set a new best.</summary>
    public required SceneObject trophyShine { get; init; }

    public void EndGame() => Run(CoEndGame(0));

    /// <summary>
    /// The answer depends on when it is asked: before UpdateBestScore the score is measured against
    /// the old best, after it against a best that may be this very score.
    /// </summary>
    public int CalcScore() => Rating.Quality(CurrentScore, SavedGame.Record.bestScore);

    IEnumerator<Wait> CoEndGame(float delaySec)
    {
        GameState = STATE.OVER;
        ScreenLock.Lock();
        ResetSelectedBlock();
        CloseBooks();
        // Read after the books are closed, so a new best already stands in the record, and only
        // the flag tells that it is new.
        object[] result = [CurrentScore, SavedGame.Record.bestScore, didAchievedHighScore];
        // Needs the high score flag and the played count of this game, so it follows CloseBooks. A
        // yes is counted here, well before the prompt appears.
        var canRate = CheckCanShowHavingFunPopup();
        yield return Wait.Seconds(delaySec);

        OnGameOver?.Invoke();
        yield return Wait.For(CoAnimateGameOverEffect());
        ScreenLock.Unlock();
        if (didAchievedHighScore)
            yield return Wait.For(CoCelebrateBestScore());

        APPopupManager.Show(nameof(ResultPopup), cam, result, choice => OnResultClosed(choice, canRate));
    }

    IEnumerator<Wait> CoAnimateGameOverEffect()
    {
        if (OVSoundHelper.EnableSFX)
            OVSound.Instance.Play("game_over_cartoon", volume: 0.8f);
        board.ToGrayTiles();
        yield return Wait.Seconds(GreyingTime);

        HideUI();
        // Long enough for all of HideUI: the board shrinks for 0.5 seconds, while the bars start
        // at 0.2 and take 0.3.
        yield return Wait.Seconds(SlideTime);
    }

    IEnumerator<Wait> CoCelebrateBestScore()
    {
        trophyShine.IsActive = true;
        OVSoundHelper.Play("fireworks");
        // Runs beside this routine, so the applause at 0.5 seconds does not lengthen the 3.5
        // seconds of the celebration.
        Run(coPlaySoundApplause());
        yield return Wait.Seconds(CelebrationTime);

        trophyShine.IsActive = false;
        ReportLeaderboard();
    }

    static IEnumerator<Wait> coPlaySoundApplause()
    {
        yield return Wait.Seconds(ApplauseDelay);
        OVSoundHelper.Play("applause");
    }

    void OnResultClosed(object? choice, bool canRate)
    {
        // Any other answer, null included, starts no game. The rating prompt can follow either
        // way, after a retry over the new game.
        if (choice is ResultPopup.Retry)
        {
            PlayBGMExternal();
            RestartGame();
        }

        if (canRate)
            APPopupManager.Show(nameof(HavingFunPopup), cam);
    }

    void CloseBooks()
    {
        Director.Instance.EndStageEvent(true);
        SetDefaultSaveData();
        // Must precede UpdateBestScore, which copies playedCount as the number of the game that
        // set the best.
        UpdatePlayedCount();
        rotateHandler.AddUsesToTotal();

        // These two compare the game with the record as the games before it left it.
        SetLevel();
        LogQuality();

        UpdateLastPlayedTime();
        UpdateBestScore();
        UpdateLastScore();
    }

    void SetLevel() => SavedGame.Change(record => record.level = Level = Rating.NextLevel(Level, CurrentScore, PlayTime, record));

    void LogQuality()
    {
        var record = SavedGame.Record;
        // The played count already includes this game, but the best score is still the old one, so
        // the flag agrees with what UpdateBestScore is about to find.
        int[] values = [record.playedCount, CurrentScore > record.bestScore ? 1 : 0, CalcScore(), CurrentScore, record.bestScore];
        AnalyticsHelper.LogEvent("LevelQuality", [.. values.Select(value => value.ToString(CultureInfo.InvariantCulture))]);
    }

    void UpdateLastPlayedTime() => SavedGame.Change(record => record.lastPlayedTime = (int)PlayTime);

    void UpdateLastScore() => SavedGame.Change(record => record.lastScore = CurrentScore);

    void UpdateBestScore()
    {
        // Equalling the best is not enough: against 1200, a score of 1200 changes nothing and 1201
        // replaces it.
        didAchievedHighScore = CurrentScore > SavedGame.Record.bestScore;
        if (didAchievedHighScore)
        {
            SavedGame.Change(record => record.bestScore = CurrentScore);
            UpdateBestScoreAchievedStage();
            FirebaseEvent.BestScoreEvent(CurrentScore, [1000, 2000]);
        }

        // Raised in either case, so listeners also hear the standing best after a weaker game.
        OnUpdateBestScore?.Invoke(SavedGame.Record.bestScore);
    }

    static void UpdateBestScoreAchievedStage() =>
        SavedGame.Change(static record => record.bestScoreAchievedStage = record.playedCount);

    static void ReportLeaderboard() =>
        LocalServices.Games.ReportScore(SavedGame.Record.bestScore, SocialPlatformInstance.Instance.GetSocialKey(LeaderboardId));

    /// <summary>Whether to ask the player for a rating after this game. A yes uses up one of the prompts.</summary>
    bool CheckCanShowHavingFunPopup()
    {
        var (record, prompts) = (SavedGame.Record, Preferences.GetInt(HavingFunPopup.ShowCountKey));
        // Besides a new best, each 15th game after the one that set it counts: a best in game 4
        // makes games 19 and 34 good moments.
        var isGoodMoment = didAchievedHighScore || (record.playedCount - record.bestScoreAchievedStage) % GamesBetweenPrompts == 0;
        if (isShownRate || prompts >= HavingFunPopup.MostShows || record.playedCount <= 1 || !isGoodMoment)
            return false;

        Preferences.SetInt(HavingFunPopup.ShowCountKey, prompts + 1);
        Preferences.Save();
        return isShownRate = true;
    }
}
