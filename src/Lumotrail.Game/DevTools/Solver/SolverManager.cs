using Lumotrail.Foundation;
using Orvane;

namespace VexModule.CheatPad;

/// <summary>Has an automatic player walk a list of levels, each a number of times, and reports every play.</summary>
public sealed partial class SolverManager : Singleton<SolverManager>
{
    ISolverHandler? solverHandler;
    List<int> levels = [];
    int levelOrder, playCount;

    public SolverSetting SolverSetting { get; private set; } = new("", "", false, 0, false, 1, 1);

    public bool IsActive { get; private set; }

    /// <summary>The finished plays of the current level.</summary>
    public int CurrentPlayCount => playCount;

    /// <summary>0 while there are no levels.</summary>
    public int CurrentLevelIndex => levels.ElementAtOrDefault(Math.Min(levelOrder, levels.Count - 1));

    public int TotalLevelCount => levels.Count;

    public void SetSolverHandler(ISolverHandler? handler) => solverHandler = handler;

    public int GetLastLevelIndex() => solverHandler?.GetLastLevelIndex() ?? -1;

    public void StartSolver(SolverSetting setting)
    {
        if (InitializeSolver(setting))
            StartSolver();
    }

    /// <summary>Readies a run without playing. False when it cannot start, which has then been reported.</summary>
    public bool InitializeSolver(SolverSetting setting)
    {
        if (solverHandler is null)
        {
            Alert("Require ISolverHandler");
            return false;
        }

        if (LevelList.Parse(setting.levels, GetLastLevelIndex()) is not { } listed)
        {
            ReportBadSetting($"A range of the levels \"{setting.levels}\" runs backwards.");
            return false;
        }

        levels = setting.randomMode ? [.. listed.OrderBy(_ => Dice.Value).Take(setting.randomModeCount)] : listed;
        (SolverSetting, levelOrder, playCount, IsActive) = (setting, 0, 0, true);
        OpenSheet(solverHandler);
        EnvironmentArgumentHelper.OnStartSolver();
        return true;
    }

    /// <summary>Plays the current level, or stops after the last.</summary>
    public void StartSolver()
    {
        if (levelOrder >= levels.Count)
        {
            StopSolver();
            return;
        }

        solverHandler?.StartLevel(levels[levelOrder]);
        solverHandler?.StartSolver();
    }

    public void StopSolver()
    {
        (IsActive, playCount) = (false, 0);
        FlushRows();
        solverHandler?.StopSolver();
        if (EnvironmentArgumentHelper.HasArgument)
            EnvironmentArgumentHelper.OnStopSolver();
    }

    /// <summary>Counts and reports a play, and starts the next in the next frame.</summary>
    public void OnLevelFinished(bool isCleared, IBaseSheetData result)
    {
        if (!IsActive)
            return;

        JustFinishLevel(isCleared, result);

        // Every run has a list of its own, so a play that a stopped run had queued does not join the next one.
        var run = levels;
        TaskManager.DoNextFrame(() =>
        {
            if (IsActive && levels == run)
                StartSolver();
        });
    }

    /// <summary>Counts and reports a play, and leaves it to the handler to go on.</summary>
    public void JustFinishLevel(bool isCleared, IBaseSheetData result)
    {
        if (!IsActive)
            return;

        Log.Info($"<color=lime>OnLevelFinished: {isCleared}</color>");

        // Before the count, from which a row takes the number of its try.
        var row = new FrozenRow(result);
        playCount++;
        Report(row);
        if ((SolverSetting.advanceAfterWinning && isCleared) || playCount >= SolverSetting.playCount)
            (playCount, levelOrder) = (0, levelOrder + 1);
    }

    static void Alert(string message) => NativeInterface.ShowAlert("Error", message, "OK", callback: null);

    static void ReportBadSetting(string mistake)
    {
        if (EnvironmentArgumentHelper.HasArgument)
            EnvironmentArgumentHelper.Abandon(mistake);
        else
            Alert(mistake);
    }
}
