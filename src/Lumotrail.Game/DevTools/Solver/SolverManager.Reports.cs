/*
 * Routes each finished play to its destination and tracks the sheet row where the next one goes.
 * OpenSheet readies the logger at the start of a run, Report then sends a row at once or gathers
 * it, and FlushRows writes what has been gathered, also when a run stops.
 */
using static VexModule.CheatPad.SolverResultLogger;

namespace VexModule.CheatPad;

// Results go to the solver log in an unattended run, and to the sheet otherwise.
public sealed partial class SolverManager
{
    readonly List<IBaseSheetData> LogDataList = [];
    SolverResultLogger? solverResultLogger;
    /// <summary>
    /// Counts as if the sheet held a header alone; the logger adds the rows already there. With 10
    /// rows filled its offset is 9, so row 2 lands in row 11.
    /// </summary>
    int logRow;

    public IBaseSheetData? SheetHeader { get; set; }

    /// <summary>How many levels' results are written as one block. Below 2, each result is written at once.</summary>
    public int SendLogLevelCount { get; set; } = 1;

    /// <summary>
    /// With 3 levels a block and 2 plays a level, a block is 6 rows. The second case closes a
    /// shorter block at the last play of the last level, and relies on Report running after the
    /// play is counted but before the level advances.
    /// </summary>
    bool IsBlockComplete => LogDataList.Count == SendLogLevelCount * SolverSetting.playCount
        || (levelOrder == levels.Count - 1 && playCount == SolverSetting.playCount);

    void OpenSheet(ISolverHandler handler)
    {
        // Leftover rows belong to the previous sheet, so they go out before the logger and the row
        // are replaced.
        FlushRows();
        (solverResultLogger, logRow) = (null, FirstResultRow);
        if (string.IsNullOrWhiteSpace(SolverSetting.sheetName))
        {
            Log.Info("시트 이름을 적지 않으면 로그를 보내지 않습니다.");
            return;
        }

        solverResultLogger = new(handler.GetGoogleSheetId());
        // Not awaited: the logger holds back writes until the sheet has been opened.
        solverResultLogger.Create(SolverSetting.sheetName, SheetHeader).Forget();
    }

    void Report(IBaseSheetData result)
    {
        if (EnvironmentArgumentHelper.HasArgument)
            EnvironmentArgumentHelper.OnEndGame(result);
        else if (SendLogLevelCount < 2)
            solverResultLogger?.SetRow(logRow++, FirstColumn, result).Forget();
        else
            Gather(result);
    }

    void Gather(IBaseSheetData result)
    {
        LogDataList.Add(result);
        if (IsBlockComplete)
            FlushRows();
    }

    void FlushRows()
    {
        // SetRange copies the rows into a grid before it first waits, so clearing the list below
        // does not empty the write.
        solverResultLogger?.SetRange(logRow, FirstColumn, LogDataList).Forget();
        logRow += LogDataList.Count;
        LogDataList.Clear();
    }
}
