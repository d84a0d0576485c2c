namespace VexModule.CheatPad;

/// <summary>One row of a sheet: its titles, or the result of a play.</summary>
public interface IBaseSheetData
{
    int LevelIndex { get; }

    string EndResult { get; }

    int InitialMoveCount { get; }

    int UsedMoveCount { get; }

    /// <summary>The cells, from left to right.</summary>
    string[] GetValue();
}
