namespace VexModule.CheatPad;

/// <summary>A row as it is now, for one that is written later.</summary>
sealed class FrozenRow(IBaseSheetData row) : IBaseSheetData
{
    readonly string[] cells = [.. row.GetValue()];

    public int LevelIndex { get; } = row.LevelIndex;
    public string EndResult { get; } = row.EndResult;
    public int InitialMoveCount { get; } = row.InitialMoveCount;
    public int UsedMoveCount { get; } = row.UsedMoveCount;

    public string[] GetValue() => cells;
}
