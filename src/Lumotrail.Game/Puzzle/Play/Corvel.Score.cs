/*
 * Turns placements, cleared lines and an emptied board into points, and sets off the sounds, words
 * and shakes that go with them. ScorePlacement handles a move at once: first a point for each tile
 * of the piece, then the lines. The bonus for an emptied board takes the slower way through
 * CoBoardClear, and owedBonus holds it meanwhile so that a save can include it. Both ways end in
 * UpdateScore, which also schedules the new best animation.
 */
using Lumotrail.Foundation;
using Lumotrail.Shell;
using VexModule.OVSound;

namespace Lumotrail.Puzzle;

// Points, and the sounds and words that come with them.
public sealed partial class Corvel
{
    public const int CLEAR_BOARD_SCORE = 300;

    const float ScoreCountTime = 0.3f;
    const float NewBestDelay = 0.2f;
    const float ClearShakeTime = 0.6f, ClearGlowLead = 0.2f;
    const int HighestComboSound = 8;
    const int LinesThatShake = 4;

    int lineBreakSoundIndex = 1;
    /// <summary>
    /// Moves without a cleared line since the last clear.
    /// </summary>
    int lineBreakSoundInitCount;
    /// <summary>
    /// Noted from the piece while it still lies on the board, and shared by the word and the score
    /// text of that move.
    /// </summary>
    Vector3 scoreEffectPosition;

    /// <summary>Points that have been earned, but whose animation has not brought them to the score yet.</summary>
    int owedBonus;

    public required SceneObject scoreEffectContainer { get; init; }

    public required SceneObject wordEffectContainer { get; init; }

    /// <summary>Adds to the score, which its label counts up to in the given seconds.</summary>
    public void UpdateScore(int amount, float dur)
    {
        // Asked before the amount is added, because the test takes the old score and the amount
        // separately. The delay lets the label finish: 0.3 + 0.2 = 0.5 seconds for a placement.
        if (IsNewBestScore(amount))
            Schedule(AnimateBestScore, dur + NewBestDelay);

        CurrentScore = Scoring.Add(CurrentScore, amount);
        OnUpdateScore?.Invoke(CurrentScore, dur);
    }

    public bool IsNewBestScore(int amount) =>
        !tutorialManager.IsOn && Scoring.Overtakes(CurrentScore, amount, SavedGame.Record.bestScore);

    public void ShowStartWord() => TakeWord().At(0, 3).Show(scale: 1.3f);

    void ScorePlacement(Block piece, int lines)
    {
        scoreEffectPosition = piece.Object.Position;
        UpdateScore(piece.Tiles.Count, ScoreCountTime);
        if (lines == 0)
        {
            lineBreakSoundInitCount++;
            return;
        }

        var (points, offsetX) = (Scoring.ForLines(lines), 0f);
        // A single line gets no word, and its score text keeps the offset of 0.
        if (lines > 1)
            AnimateWordEffect(lines, out offsetX);
        AnimateLineScoreFeedback(points, lines, offsetX);
        UpdateScore(points, ScoreCountTime);

        PlayComboSound();
        if (lines >= LinesThatShake)
            Shake(cam.Object);
    }

    /// <summary>Each clear sounds a step higher than the last, as long as at most one move lies between them.</summary>
    void PlayComboSound()
    {
        // Clear, miss, clear goes on rising, as the count is 1; a second miss in between makes it
        // 2 and starts again from the first sound.
        if (lineBreakSoundInitCount > 1)
            lineBreakSoundIndex = 1;

        OVSoundHelper.Play($"combo_hit_0{lineBreakSoundIndex}");
        // Stays within 1 to 8: 3 leads to 4, and 8 % 8 + 1 leads back to 1.
        lineBreakSoundIndex = lineBreakSoundIndex % HighestComboSound + 1;
        lineBreakSoundInitCount = 0;
    }

    IEnumerator<Wait> CoBoardClear()
    {
        // Added rather than set, so that another bonus still owed is kept. With a score of 500, a
        // save during the next 0.8 seconds records 800.
        owedBonus += CLEAR_BOARD_SCORE;
        Shake(cam.Object);
        yield return Wait.Seconds(ClearShakeTime);

        board.ClearEffectTiles();
        yield return Wait.Seconds(ClearGlowLead);

        // Must come before PayBonus, which saves: the score is then 800, and a bonus still owed
        // would be recorded a second time, as 1100.
        owedBonus -= CLEAR_BOARD_SCORE;
        PayBonus(CLEAR_BOARD_SCORE, ScoreCountTime);
        AnimateClearScoreFeedback();
        AnimateClearWordEffect();
    }

    void PayBonus(int points, float countTime)
    {
        UpdateScore(points, countTime);
        SaveCurrentGame();
    }

    void AnimateBestScore()
    {
        // Init unschedules this method, so a best announced late does not sound in the next game.
        OVSoundHelper.Play("newbest");
        OVPool.GetItem<NewBestScore>("NewBestScore", wordEffectContainer)!.At(0, 6).Show(scale: 2, this);
    }

    void AnimateWordEffect(int removedLineCount, out float offsetX)
    {
        // The word rises higher the more lines went, and stops at 1.75 from four lines on.
        var rise = removedLineCount switch { 2 => 1, 3 => 1.4f, _ => 1.75f };
        var word = TakeWord();
        word.Object.Position = scoreEffectPosition + new Vector3(0, rise, -5);
        word.Show(removedLineCount, scale: 0.8f, out offsetX);
    }

    void AnimateLineScoreFeedback(int score, int removedLineCount, float offsetX)
    {
        var text = TakeScoreText();
        text.Object.Position = scoreEffectPosition + new Vector3(offsetX - 0.25f, 0, -5);
        text.Show(score, removedLineCount);
    }

    void AnimateClearScoreFeedback() => TakeScoreText().At(0, 1).Show(CLEAR_BOARD_SCORE, scale: 2.6f);

    void AnimateClearWordEffect() => TakeWord().At(0, 3, -5).ShowPerfect(scale: 1);

    WordEffect TakeWord() => OVPool.GetItem<WordEffect>("wordEffect", wordEffectContainer)!;

    ScoreEffectLine TakeScoreText() => OVPool.GetItem<ScoreEffectLine>("scoreEffectLine", scoreEffectContainer)!;
}
