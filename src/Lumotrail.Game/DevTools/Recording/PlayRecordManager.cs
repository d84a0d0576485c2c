using Lumotrail.Foundation;
using static VexModule.CheatPad.SolverResultLogger;

namespace VexModule.CheatPad;

/// <summary>Writes a row to a sheet for each game that a tester plays by hand.</summary>
public sealed class PlayRecordManager : Singleton<PlayRecordManager>
{
    IPlayRecordHandler? playRecordHandler;
    SolverResultLogger? solverResultLogger;
    int recordRow;

    public bool IsActive { get; private set; }

    public IBaseSheetData? SheetHeader { get; set; }

    public void SetPlayRecordHandler(IPlayRecordHandler? handler) => playRecordHandler = handler;

    public void StartRecord(string sheetName)
    {
        (IsActive, recordRow, solverResultLogger) = (true, FirstResultRow, null);
        if (playRecordHandler is null)
        {
            Log.Warning("No play is recorded without an IPlayRecordHandler.");
            return;
        }

        solverResultLogger = new(playRecordHandler.GetGoogleSheetId());
        solverResultLogger.Create(sheetName, SheetHeader).Forget();
    }

    public void StopRecord() => (solverResultLogger, IsActive) = (null, false);

    /// <summary>Does nothing unless it is recording.</summary>
    /// <exception cref="WebCallException">The row was not written.</exception>
    public async Task SendLog(IBaseSheetData result)
    {
        if (solverResultLogger is not { } logger)
            return;

        var row = recordRow++;
        try
        {
            await logger.SetRow(row, FirstColumn, result);
        }
        catch when (logger == solverResultLogger && recordRow == row + 1)
        {
            // No later report has taken a row, so the next one can have this.
            recordRow = row;
            throw;
        }
    }
}
