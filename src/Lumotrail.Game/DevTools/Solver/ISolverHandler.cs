namespace VexModule.CheatPad;

/// <summary>An automatic player. It reports the end of each play to <see cref="SolverManager.OnLevelFinished"/>.</summary>
public interface ISolverHandler
{
    int GetLastLevelIndex();

    void StartLevel(int levelIndex);

    void StartSolver();

    void StopSolver();

    /// <summary>The spreadsheet that receives the results.</summary>
    string GetGoogleSheetId();
}
