/*
 * Holds what a match-three play ended with and flattens it into one row of text cells, with lists
 * packed into a single cell each. The cells follow the order of the titles in Match3SolverHeader.
 */
using System.Globalization;
using Lumotrail.Services;

namespace VexModule.CheatPad;

public enum Match3GameEndReason { WIN, MOVE, TIME_BOMB, CANCEL }

/// <summary>The result of a play of a match-three level.</summary>
public sealed class Match3SolverResult : IBaseSheetData
{
    public string? RepoId { get; set; }
    public int LevelIndex { get; set; }
    public Match3GameEndReason CustomEndResult { get; set; }
    public int InitialMoveCount { get; set; }
    public int UsedMoveCount { get; set; }
    public int ShuffleCount { get; set; }
    public IEnumerable<(string Name, int Count)> LeftMissions { get; set; } = [];
    public IEnumerable<(string Name, int Count)> LeftEntities { get; set; } = [];
    public List<(int X, int Y)> MoveCoordinates { get; set; } = [];
    public int CascadeCount { get; set; }
    public int MaxCascadeCount { get; set; }
    public int StarCount { get; set; }
    public int DynamicDifficulty { get; set; }

    /// <summary>
    /// The name of the enum member is what lands in the cell, so renaming a member changes the
    /// reported text.
    /// </summary>
    public string EndResult => CustomEndResult.ToString();

    /// <summary>
    /// The try number is the count of finished plays plus one, so this must run before
    /// SolverManager counts the play; after two finished plays the third reads 3.
    /// </summary>
    public string[] GetValue() =>
    [
        RepoId ?? "", LocalServices.Device.AppVersion, Cell(LevelIndex), Cell(SolverManager.Instance.CurrentPlayCount + 1), EndResult,
        Cell(InitialMoveCount), Cell(UsedMoveCount), Cell(ShuffleCount),
        Cell(LeftMissions), Cell(LeftEntities), Cell(MoveCoordinates.Select(move => (Cell(move.X), move.Y))),
        Cell(CascadeCount), Cell(MaxCascadeCount), Cell(StarCount), Cell(DynamicDifficulty),
    ];

    static string Cell(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Packs pairs as name:count, so ("A", 2) and ("B", 0) give "A:2,B:0", and an empty list gives
    /// an empty cell. Moves pass their X as the name: (3, 4) becomes "3:4".
    /// </summary>
    static string Cell(IEnumerable<(string Name, int Count)> pairs) =>
        string.Join(',', pairs.Select(pair => $"{pair.Name}:{Cell(pair.Count)}"));
}
