/*
 * Runs the solver from arguments instead of the control panel. StartApplication must parse them
 * first, as that fills the parameters, starts the total clock and names the log file; StartSolver
 * then turns them into a SolverSetting. During the run SolverManager calls back at the start,
 * after each play and at the stop, and the results go both to the web log and to the file. The
 * stop also quits the program once the web log has answered.
 */
using System.Globalization;
using VexModule.CheatPad;
using static System.FormattableString;

/// <summary>Reads key=value arguments. Any of them makes this an unattended run, which keeps a log and quits at its end.</summary>
public static class EnvironmentArgumentHelper
{
    const int WindowWidth = 90, WindowHeight = 160;

    /// <summary>
    /// Keys are stored in lower case and looked up the same way, so "playcount=5" answers for
    /// "PlayCount".
    /// </summary>
    static readonly Dictionary<string, string> parameters = [];
    /// <summary>
    /// The first runs from the parsing of the arguments, the second from the start of the run or
    /// the end of the previous play.
    /// </summary>
    static readonly Chronometer executionTime = new(), playTime = new();
    static string? tempFileName;

    public static bool HasArgument => parameters.Count > 0;

    /// <summary>Free text for the game.</summary>
    public static string ExtraParameter => Argument("ExtraParameter") ?? "";

    /// <summary>
    /// A missing or blank group falls back to a fixed name, because the group serves as both the
    /// sheet name and the log file's folder.
    /// </summary>
    static string RunGroup => Argument("RunGroup") is { } group && !string.IsNullOrWhiteSpace(group) ? group : "RunGroup";

    public static void StartApplication() => ParseArguments(App.Arguments);

    /// <summary>Stands in for a command line while the game runs under a debugger, and does nothing otherwise.</summary>
    public static void SetEditorDebugArgument(string[] arguments)
    {
        if (System.Diagnostics.Debugger.IsAttached)
            ParseArguments(arguments);
    }

    /// <summary>Starts the run that the arguments describe.</summary>
    public static void StartSolver(IBaseSheetData? sheetHeader, ISolverHandler solverHandler, float timeScale)
    {
        // Null means that Number has already abandoned the run. The multiplier is not read if the
        // play count is bad, so one mistake is reported.
        if (Number("PlayCount", 1) is not { } playCount || Number("MoveMultiplier", 3f) is not { } moveMultiplier)
            return;

        Clock.Scale = timeScale;
        var solver = SolverManager.Instance;
        // The header and the handler must be in place before the solver starts, since starting
        // opens the sheet with both.
        solver.SheetHeader = sheetHeader;
        solver.SetSolverHandler(solverHandler);
        solver.StartSolver(new(
            RunGroup, Argument("Levels") ?? "1", randomMode: false, randomModeCount: 0, advanceAfterWinning: false,
            playCount, moveMultiplier));
    }

    public static void OnEndGame(IBaseSheetData result)
    {
        var time = playTime.Elapsed;
        SolverWebRequest.SendLog(new DefaultSolverWebRequestParameter(
            RunGroup, result.LevelIndex, time, result.EndResult, result.InitialMoveCount, result.UsedMoveCount, result.GetValue()));
        Record(Invariant($"OnEndGame: {time.TotalSeconds}"));
        playTime.Restart();
    }

    public static void OnStopSolver()
    {
        var time = executionTime.Elapsed;
        // Level 0 and "TOTAL" set this entry apart from a play; its time covers everything since
        // the arguments were parsed.
        SolverWebRequest.SendLog(new DefaultSolverWebRequestParameter(RunGroup, LevelIndex: 0, time, "TOTAL"));
        Record(Invariant($"OnEndSolver: {time.TotalSeconds}"));
        QuitOnceAnswered().Forget();
    }

    internal static void OnStartSolver() => playTime.Restart();

    /// <summary>Nobody is there to read an alert, so a run that cannot start ends the program with an error.</summary>
    internal static void Abandon(string reason)
    {
        // Recorded first, because the next call ends the program.
        Record(reason);
        App.Fail(reason);
    }

    static void ParseArguments(IEnumerable<string> arguments)
    {
        foreach (var argument in arguments)
        {
            // Takes an argument with exactly one equals sign: "Levels=1-3" is kept, while "Levels"
            // and "a=b=c" are skipped. A repeated key keeps its last value.
            if (argument.Split('=') is [var key, var value])
                parameters[key.ToLowerInvariant()] = value;
        }

        if (HasArgument)
            PrepareRun();
    }

    static void PrepareRun()
    {
        executionTime.Restart();
        // Must follow the parsing, which supplies the group, and precede the first Record, which
        // drops lines while there is no file name. The new GUID gives the run a file of its own.
        tempFileName = $"{RunGroup}/{Guid.NewGuid()}.txt";
        Record($"StartApplication: {Clock.Now}");
        foreach (var (key, value) in parameters)
            Record($"Parameter: {key}: {value}");
        App.Host.ResizeWindow(WindowWidth, WindowHeight);
    }

    static string? Argument(string key) => parameters.GetValueOrDefault(key.ToLowerInvariant());

    /// <summary>
    /// An absent key gives the fallback; text that does not parse abandons the run and gives null.
    /// "PlayCount=abc" therefore ends the program rather than playing once.
    /// </summary>
    static T? Number<T>(string key, T fallback) where T : struct, IParsable<T>
    {
        if (Argument(key) is not { } text)
            return fallback;
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var number))
            return number;

        Abandon($"{key} must be a number, and \"{text}\" is not.");
        return null;
    }

    static void Record(string line)
    {
        if (tempFileName is not null)
            OutsideFile.AppendLine(tempFileName, line);
    }

    static async Task QuitOnceAnswered()
    {
        // Quitting at once could cut off results that are still being sent.
        await SolverWebRequest.WaitForAnswers();
        App.Quit();
    }
}
