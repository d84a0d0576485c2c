/*
 * Builds the control panels for the solver and the play recorder. Each makes its input rows and
 * its two buttons, hands them to a view component, and passes the same instances to RunView for
 * display. RunView puts the rows in a scrolling list that stops above a fixed bar, where the start
 * button sits on the left and the stop button on the right.
 */
using Lumotrail.Services.Look;
using VexModule.CheatPad;

namespace Lumotrail.Scenes;

// The views that start and stop the solver and the play recorder.
static partial class CheatPadAssets
{
    /// <summary>
    /// The buttons' centres lie 230 to either side of the middle and each is 420 wide, so 230 - 210
    /// = 20 is left on each side, a gap of 40. A wider button needs a larger offset.
    /// </summary>
    const float RunBarHeight = 160, RunButtonWidth = 420, RunButtonHeight = 112, RunButtonOffset = 230;

    static SceneObject SolverPanel()
    {
        // The whole rows are kept because the name handler takes only their input fields, while
        // the panel has to show caption and field together.
        var (date, job) = (CheatPadRows.Field("Date"), CheatPadRows.Field("Job number"));
        var name = new SheetNameHandler
        {
            sheetName = new("", Lettering.Earned with { Size = 44, ShrinksTo = 20, Align = TextAlign.Left }),
            date = date.InputField,
            jobNumber = job.InputField,
            customLabel = CheatPadRows.Field("Custom label", "SolverCustomLabel"),
            operatorName = CheatPadRows.Field("Operator", "SolverOperatorName"),
        };
        // The label and operator rows are those that the name handler already holds, so both
        // components read the same input. The time-scale slider starts from the clock's present
        // scale.
        var view = new SolverView
        {
            sheetNameHandler = name,
            customLabel = name.customLabel,
            operatorName = name.operatorName,
            levels = CheatPadRows.Field("Levels", "SolverLevels", placeholder: "1-3,7,9-"),
            playCountText = CheatPadRows.Field("Plays per level", "SolverPlayCount", text: "1"),
            advanceAfterWinning = CheatPadRows.Switch("Next after a win", "SolverAdvanceAfterWinning"),
            randomMode = CheatPadRows.Switch("Random levels", "SolverRandomMode"),
            randomModeCount = CheatPadRows.Slider("Random count", "SolverRandomModeCount", 1, 100, 10, isInteger: true),
            allowedMoveMultiplier = CheatPadRows.Slider("Allowed moves", "SolverAllowedMoveMultiplier", 1, 10, 3),
            timeScale = CheatPadRows.Slider("Time scale", key: "", 0.1f, 10, Clock.Scale),
            solveButton = RunButton("Solve", ButtonLook.Primary),
            stopButton = RunButton("Stop", ButtonLook.Danger),
        };

        // The name handler is attached to the readout row whose label it holds, so it lives and
        // goes with the panel. The arguments after the buttons set the order of the rows.
        return RunView(view, view.solveButton, view.stopButton,
            CheatPadRows.Readout("Sheet", name.sheetName).With(name), date, job, view.customLabel, view.operatorName,
            view.levels, view.playCountText, view.advanceAfterWinning, view.randomMode, view.randomModeCount,
            view.allowedMoveMultiplier, view.timeScale);
    }

    static SceneObject PlayRecordPanel()
    {
        var sheet = CheatPadRows.Field("Sheet");
        var (start, stop) = (RunButton("Start", ButtonLook.Primary), RunButton("Stop", ButtonLook.Danger));
        return RunView(new PlayRecordView(sheet.InputField, start, stop), start, stop, sheet);
    }

    /// <summary>Rows that scroll above two buttons that do not.</summary>
    static SceneObject RunView(Component view, Button start, Button stop, params IEnumerable<Entity> rows) =>
        CheatPadRows.View(view, CheatPadRows.List(rows).Stretched(new(0, 0, 0, RunBarHeight))).With(
            start.Pinned(Pin.Bottom, -RunButtonOffset, RunBarHeight / 2),
            stop.Pinned(Pin.Bottom, RunButtonOffset, RunBarHeight / 2));

    /// <summary>
    /// No click action is given here; the view receives the button instead.
    /// </summary>
    static Button RunButton(string caption, ButtonLook look) =>
        Widgets.Button(caption, look, onClick: null, width: RunButtonWidth, height: RunButtonHeight).Springy();
}
