/*
 * Composes the sheet name from four inputs and keeps it in a label, from which SolverView reads it
 * when a run starts. Finishing an edit of an input rebuilds the name, and the job number is also
 * stored through SolverView.
 */
using System.Globalization;
using Lumotrail.Foundation;

namespace VexModule.CheatPad;

/// <summary>Names a run's sheet after its date, its job number, a label and its operator.</summary>
public sealed class SheetNameHandler : Component
{
    public required Label sheetName { get; init; }
    public required TextField date { get; init; }
    public required TextField jobNumber { get; init; }
    public required CheatPadInputField customLabel { get; init; }
    public required CheatPadInputField operatorName { get; init; }

    public string GetSheetName() => sheetName.Text;

    public void OnEndEdit() => sheetName.Text = $"{date.Text}#{jobNumber.Text}&{customLabel.Text}@{operatorName.Text}";

    /// <summary>
    /// Text that is not a whole number leaves the stored job number as it was, though the name
    /// still shows what was typed.
    /// </summary>
    public void OnEndEditJobNumber()
    {
        if (int.TryParse(jobNumber.Text, CultureInfo.InvariantCulture, out var number))
            SolverView.JobNumber = number;
        OnEndEdit();
    }

    protected override void OnWake()
    {
        // The invariant culture keeps the Gregorian calendar, whatever the machine uses.
        date.Text = FormattableString.Invariant($"{Clock.Now:yyyyMMdd}");
        jobNumber.EditEnded += _ => OnEndEditJobNumber();
        foreach (var input in (TextField[])[date, customLabel.InputField, operatorName.InputField])
            input.EditEnded += _ => OnEndEdit();
    }

    protected override void OnEnable()
    {
        // Read again whenever the panel is enabled, since SolverView raises the number with each
        // press of Solve.
        jobNumber.Text = SolverView.JobNumber.ToString(CultureInfo.InvariantCulture);

        // By then the label and the operator have been loaded.
        TaskManager.DoNextFrame(OnEndEdit);
    }
}
