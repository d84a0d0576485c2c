/*
 * While the page is enabled, it listens to the static events of Corvel, and each handler writes
 * its value into one label. The developers' panel opens only when cheats are enabled. Choosing
 * another data set reloads the level data, stores the choice and restarts the game.
 */
using Lumotrail.Puzzle;
using Orvane;

namespace Lumotrail.Shell;

// The two scores, and the developers' panel with its figures and its choice of level data.
public sealed partial class PlayPage
{
    const float BestCountTime = 0.3f;

    static readonly string[] DataSets = ["A", "B", "C", "D", "E", "F"];

    public required CountAnimation currentScoreLabel { get; init; }

    public required CountAnimation bestScoreLabel { get; init; }

    /// <summary>The developers' panel, which holds the remaining labels.</summary>
    public required SceneObject playInfo { get; init; }

    public required Label levelLabel { get; init; }

    public required Label timeLabel { get; init; }

    public required Label difficultyLabel { get; init; }

    public required Label setNumberLabel { get; init; }

    public required Label occupancyRateLabel { get; init; }

    public required Label dataSetLabel { get; init; }

    public void UpdateScoreLabel(int score, float duration) => currentScoreLabel.Do(score, duration);

    public void UpdateBestScoreLabel(int score) => bestScoreLabel.Do(score, BestCountTime);

    public void OnClickPlayInfo()
    {
        // Without cheats enabled the click does nothing.
        if (Profile.IsEnableCheat)
            playInfo.IsActive = !playInfo.IsActive;
    }

    /// <summary>Starts a new game on the next set of level data.</summary>
    public void OnClickDataSet()
    {
        // After "F", index 5, comes 6 % 6 = 0, so "A". A postfix that is not in the list gives -1
        // and so "A" as well.
        var next = DataSets[(Array.IndexOf(DataSets, DataContainer<Data.Root>.GetPostfix()) + 1) % DataSets.Length];
        // The order matters: the postfix must be set before the reload, and the restart comes
        // last, so that the new game begins on the new data.
        DataContainer<Data.Root>.SetPostfix(next);
        DataContainer<Data.Root>.Reload();
        Preferences.SetString("DATA_SET", next);
        UpdateDataSetLabel();
        Restart();
    }

    protected override void OnEnable()
    {
        // The first page enabled remains the instance; a later one does not replace it.
        Instance ??= this;
        // The events are static and outlive the page, so each handler added here needs its
        // counterpart in OnDisable. Otherwise a disabled page would still be called, and one
        // enabled again would be called twice.
        Corvel.OnUpdateScore += UpdateScoreLabel;
        Corvel.OnUpdateBestScore += UpdateBestScoreLabel;
        Corvel.OnLevelChanged += UpdateLevelLabel;
        Corvel.OnTimeChanged += UpdateTimeLabel;
        Corvel.OnDifficultyChanged += UpdateDifficultyLabel;
        Corvel.OnSetNumberChanged += UpdateSetNumberLabel;
        Corvel.OnOccupancyRateChanged += UpdateOccupancyRateLabel;
    }

    protected override void OnDisable()
    {
        Corvel.OnUpdateScore -= UpdateScoreLabel;
        Corvel.OnUpdateBestScore -= UpdateBestScoreLabel;
        Corvel.OnLevelChanged -= UpdateLevelLabel;
        Corvel.OnTimeChanged -= UpdateTimeLabel;
        Corvel.OnDifficultyChanged -= UpdateDifficultyLabel;
        Corvel.OnSetNumberChanged -= UpdateSetNumberLabel;
        Corvel.OnOccupancyRateChanged -= UpdateOccupancyRateLabel;
    }

    void UpdateLevelLabel(int level) => levelLabel.Text = $"Level {level}";

    /// <summary>
    /// Fractions are cut off, so 125.7 seconds show as 02:05. Minutes run on past 59: an hour is
    /// 60:00.
    /// </summary>
    void UpdateTimeLabel(float seconds) => timeLabel.Text = $"{(int)seconds / 60:D2}:{(int)seconds % 60:D2}";

    void UpdateDifficultyLabel(string difficulty) => difficultyLabel.Text = difficulty;

    void UpdateSetNumberLabel(int number) => setNumberLabel.Text = $"{number} Set";

    void UpdateOccupancyRateLabel(int percent) => occupancyRateLabel.Text = $"{percent}%";

    /// <summary>
    /// Shows an empty label when no postfix is set.
    /// </summary>
    void UpdateDataSetLabel() => dataSetLabel.Text = DataContainer<Data.Root>.GetPostfix() ?? "";
}
