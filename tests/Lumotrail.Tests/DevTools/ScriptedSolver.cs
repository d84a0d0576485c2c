using Lumotrail.Foundation;
using VexModule.CheatPad;

namespace Lumotrail.Tests.DevTools;

/// <summary>A player of ten levels that wins the even ones, each in the frame after it starts.</summary>
sealed class ScriptedSolver : ISolverHandler, IPlayRecordHandler
{
    public List<int> Played { get; } = [];

    /// <summary>False leaves it to the test to end each play.</summary>
    public bool Finishes { get; init; } = true;

    public int Stops { get; private set; }

    public static Match3SolverResult ResultOf(int level) => new()
    {
        LevelIndex = level,
        CustomEndResult = level % 2 == 0 ? Match3GameEndReason.WIN : Match3GameEndReason.MOVE,
        RepoId = "a&b=c d",
    };

    public int GetLastLevelIndex() => 10;

    public string GetGoogleSheetId() => "sheet-id";

    public void StartLevel(int levelIndex) => Played.Add(levelIndex);

    public void StartSolver()
    {
        if (Finishes)
            TaskManager.DoNextFrame(Finish);
    }

    public void StopSolver() => Stops++;

    public void Finish() => SolverManager.Instance.OnLevelFinished(Played[^1] % 2 == 0, ResultOf(Played[^1]));
}
