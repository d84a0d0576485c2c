/*
 * Flattens a play into five text cells, formatted alike under every culture.
 */
using static System.FormattableString;

namespace VexModule.CheatPad;

/// <summary>The result of a play of any game that counts moves.</summary>
public sealed class SolverResult : IBaseSheetData
{
    public int LevelIndex { get; set; }
    public string EndResult { get; set; } = "";
    public int InitialMoveCount { get; set; }
    public int UsedMoveCount { get; set; }
    public int RetryCount { get; set; }

    /// <summary>
    /// Retries come before the move counts: level 7, "WIN", 0 retries and 15 of 20 moves used give
    /// 7, WIN, 0, 20, 15.
    /// </summary>
    public string[] GetValue() =>
    [
        Invariant($"{LevelIndex}"), EndResult, Invariant($"{RetryCount}"),
        Invariant($"{InitialMoveCount}"), Invariant($"{UsedMoveCount}"),
    ];
}
