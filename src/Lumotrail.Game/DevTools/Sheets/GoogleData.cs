namespace VexModule.GoogleSpreadSheet;

/// <summary>What the spreadsheet's script answers to an order.</summary>
public sealed class GoogleData
{
    public string? sheetId, sheetName, order, result, msg;
    public int col, row, width, height;

    /// <summary>A cell, a number, a boolean word, or the JSON of a row or a grid.</summary>
    public string? value;
}
