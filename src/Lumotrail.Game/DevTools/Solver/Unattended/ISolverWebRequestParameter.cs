/*
 * Carries the result of one solver run to SolverWebRequest, which turns the properties into a
 * query string; the record lets callers leave out move counts and values.
 */
namespace VexModule.CheatPad;

/// <summary>One line of the solver log.</summary>
public interface ISolverWebRequestParameter
{
    string RunGroup { get; }
    int LevelIndex { get; }
    TimeSpan ExecutionTime { get; }
    string EndResult { get; }
    int InitialMoveCount { get; }
    int UsedMoveCount { get; }
    /// <summary>
    /// Null is sent as no values at all; otherwise the first element goes out as v1, the second as
    /// v2.
    /// </summary>
    string[]? Values { get; }
}

/// <inheritdoc/>
public sealed record DefaultSolverWebRequestParameter(
    string RunGroup, int LevelIndex, TimeSpan ExecutionTime, string EndResult, int InitialMoveCount = 0, int UsedMoveCount = 0,
    string[]? Values = null) : ISolverWebRequestParameter;
