using VexModule.GoogleSpreadSheet;

namespace VexModule.CheatPad;

/// <summary>Writes a header to a named sheet, and results below whatever that sheet already holds.</summary>
public sealed class SolverResultLogger(string sheetId)
{
    /// <summary>The row at which callers put their first result, whatever the sheet holds.</summary>
    public const int FirstResultRow = 2;

    public const int FirstColumn = 1;

    const int HeaderRow = 1;

    readonly GoogleSheetManager sheetManager = new(sheetId);
    int columnOffset;
    bool busy, isOpen;

    public string SheetName { get; private set; } = "";

    public bool IsValidSheet => !string.IsNullOrEmpty(SheetName);

    /// <summary>Opens the sheet, or makes it. If neither can be done, that is logged and every write is dropped.</summary>
    public async Task Create(string sheetName, IBaseSheetData? header)
    {
        (SheetName, busy) = (sheetName, true);
        isOpen = IsValidSheet && await TryOpen();
        busy = false;
        if (isOpen && header is not null)
            await sheetManager.SetRow(SheetName, HeaderRow, FirstColumn, header.GetValue());
    }

    public async Task SetRow(int row, int col, IBaseSheetData result)
    {
        var cells = result.GetValue();
        if (await CanWrite())
            await sheetManager.SetRow(SheetName, columnOffset + row, col, cells);
    }

    public async Task SetRange(int row, int col, IReadOnlyList<IBaseSheetData> results)
    {
        var grid = CellGrid.From([.. results.Select(result => result.GetValue())]);
        if (grid.Length > 0 && await CanWrite())
            await sheetManager.SetRange(SheetName, columnOffset + row, col, grid);
    }

    async Task<bool> TryOpen()
    {
        try
        {
            columnOffset = 0;
            if (await sheetManager.HasSheet(SheetName))
                columnOffset = Math.Max(await sheetManager.GetLastRow(SheetName) - HeaderRow, 0);
            else
                await sheetManager.CreateSheet(SheetName);
            return true;
        }
        catch (Exception failure) when (failure is WebCallException or FormatException or OverflowException)
        {
            Log.Error($"The sheet \"{SheetName}\" cannot be opened, so its rows are dropped: {failure.Message}");
            return false;
        }
    }

    async Task<bool> CanWrite()
    {
        await Frames.Until(() => !busy);
        return isOpen;
    }
}
