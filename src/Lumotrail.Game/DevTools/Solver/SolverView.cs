/*
 * Gathers the settings for a solver run from the panel's inputs and starts or stops the run
 * through SolverManager. Solve saves the inputs, builds a SolverSetting from them and raises the
 * job number. Whether a run is active is asked of the manager, and Refresh makes the inputs and
 * the two buttons follow it.
 */
using System.Globalization;

namespace VexModule.CheatPad;

/// <summary>The solver's control panel: the view of the pad's "Solver" tab.</summary>
public sealed class SolverView : Component
{
    public const string JobNumberKey = "SolverJobNumber";

    /// <summary>
    /// The run state that the controls last showed, so that OnUpdate refreshes them only on a
    /// change.
    /// </summary>
    bool showsRunning;

    /// <summary>Rises with every press of the Solve button, whether or not a run starts.</summary>
    public static int JobNumber { get => Preferences.GetInt(JobNumberKey, 1); set => Preferences.SetInt(JobNumberKey, value); }

    public required SheetNameHandler sheetNameHandler { get; init; }
    public required CheatPadInputField customLabel { get; init; }
    public required CheatPadInputField operatorName { get; init; }
    public required CheatPadInputField levels { get; init; }
    public required CheatPadToggle randomMode { get; init; }
    public required CheatPadSliderField randomModeCount { get; init; }
    public required CheatPadToggle advanceAfterWinning { get; init; }
    public required CheatPadInputField playCountText { get; init; }
    public required CheatPadSliderField allowedMoveMultiplier { get; init; }
    public required CheatPadSliderField timeScale { get; init; }
    public required Button solveButton { get; init; }
    public required Button stopButton { get; init; }

    static SolverManager Solver => SolverManager.Instance;

    /// <summary>
    /// These are saved by Solve and locked during a run. The time scale is left out, so it can be
    /// changed while the solver plays.
    /// </summary>
    CheatPadElement[] elements =>
        [customLabel, operatorName, levels, randomMode, randomModeCount, advanceAfterWinning, playCountText, allowedMoveMultiplier];

    protected override void OnWake()
    {
        solveButton.Clicked += Solve;
        stopButton.Clicked += Solver.StopSolver;
        timeScale.Slider.Changed += _ => Clock.Scale = timeScale.Value;
    }

    protected override void OnEnable()
    {
        Refresh();
        // Text already there is kept; an empty field gets the full range, such as "1-50" when the
        // last level is 50.
        if (levels.Text == "")
            levels.Text = FormattableString.Invariant($"1-{Solver.GetLastLevelIndex()}");
    }

    // A run also ends by itself.
    protected override void OnUpdate()
    {
        if (showsRunning != Solver.IsActive)
            Refresh();
    }

    /// <summary>
    /// Saving comes first, so the inputs are kept even if the manager refuses to start.
    /// </summary>
    void Solve()
    {
        foreach (var element in elements)
            element.Save();
        Preferences.Save();

        // Unreadable text means one play. Zero or less passes through, and the manager still plays
        // a level once, as it compares the counts only after a play.
        var playCount = int.TryParse(playCountText.Text, CultureInfo.InvariantCulture, out var count) ? count : 1;
        Solver.StartSolver(new(
            sheetNameHandler.GetSheetName(), levels.Text, randomMode.IsOn, (int)randomModeCount.Value, advanceAfterWinning.IsOn,
            playCount, allowedMoveMultiplier.Value));
        // Raised after the setting has taken the sheet name, so this run keeps the name that was
        // on display.
        JobNumber++;
        Refresh();
    }

    /// <summary>
    /// Solve and stop are enabled in turn: one is usable exactly when the other is not.
    /// </summary>
    void Refresh()
    {
        showsRunning = Solver.IsActive;
        foreach (var element in elements)
            element.Interactable = !showsRunning;
        (solveButton.IsInteractable, stopButton.IsInteractable) = (!showsRunning, showsRunning);
    }
}
