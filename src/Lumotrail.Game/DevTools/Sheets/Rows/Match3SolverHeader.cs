/*
 * Supplies the column titles as a row, so that the logger can write them as it writes a result.
 */
namespace VexModule.CheatPad;

/// <summary>The titles above the cells of a <see cref="Match3SolverResult"/>.</summary>
public sealed class Match3SolverHeader : IBaseSheetData
{
    public int LevelIndex { get; set; }
    public string EndResult { get; set; } = "";
    public int InitialMoveCount { get; set; }
    public int UsedMoveCount { get; set; }

    /// <summary>
    /// The order must match Match3SolverResult.GetValue, cell for cell: nothing else ties a title
    /// to its column.
    /// </summary>
    public string[] GetValue() =>
    [
        "RepoId", "AppVersion", "LevelIndex", "TryNumber", "EndResult", "InitialMoveCount", "UsedMoveCount", "ShuffleCount",
        "LeftMissions", "LeftEntities", "MoveCoordinates", "CascadeCount", "MaxCascadeCount", "StarCount", "DynamicDifficulty",
    ];
}
