using System.Diagnostics;

namespace Lumotrail.Tests.Desktop;

/// <summary>One of our real programs in a process of its own, on an install's folder, with no display and no sound device.</summary>
sealed class RunningProgram : IDisposable
{
    public const string Game = "lumotrail", TestCard = "Lumotrail.TestCard";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> output, errors;

    // Runs a command on a terminal of its own, and passes on what reaches the terminal, byte for byte, and its exit code. It
    // types nothing there, and leaves alone the terminal that the tests may run in.
    const string OnTerminal = "import os, pty, sys; os.dup2(os.open(os.devnull, os.O_RDONLY), 0); "
        + "sys.exit(os.waitstatus_to_exitcode(pty.spawn(sys.argv[1:])))";

    /// <summary>Starts it; each variable is "NAME=value", or just "NAME" to remove it.</summary>
    public RunningProgram(string name, Install install, string[] arguments, params string[] variables)
        : this(["dotnet", Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments], install, variables)
    {
    }

    RunningProgram(string[] command, Install install, string[] variables)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = install.DataFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "dummy",
                ["SDL_AUDIO_DRIVER"] = "none",
                ["XDG_DATA_HOME"] = install.DataFolder,
                // A runtime that is killed leaves its diagnostic pipes in the temporary folder; no test reads them.
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };
        foreach (var parts in variables.Select(variable => variable.Split('=', 2)))
            start.Environment[parts[0]] = parts.ElementAtOrDefault(1);

        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>
    /// The program with a terminal for its input and its output, as when a player starts it in one: what it writes there is
    /// the output, as the terminal received it, and the errors are empty.
    /// </summary>
    public static RunningProgram OnATerminal(string name, Install install, string[] arguments, params string[] variables) =>
        new(["python3", "-c", OnTerminal, "dotnet", Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments], install, variables);

    /// <summary>The test card, playing in the install's own folder.</summary>
    public static RunningProgram Card(Install install, string[] arguments, params string[] variables) =>
        new RunningProgram(TestCard, install, ["--data-dir", ".", .. arguments], variables)
            .Until(() => (int?)install.Preferences["ready"] == 1);

    public RunningProgram Until(Func<bool> condition)
    {
        if (SpinWait.SpinUntil(() => condition() || process.HasExited, Patience) && !process.HasExited)
            return this;

        Dispose();
        throw new TimeoutException($"The program never got that far. {errors.Result}");
    }

    public RunningProgram Signal(string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
        return this;
    }

    /// <summary>Waits for it to end.</summary>
    public (int Code, string Output, string Errors) Exit() => process.WaitForExit(Patience)
        ? (process.ExitCode, output.Result, errors.Result)
        : throw new TimeoutException("The program runs on.");

    /// <summary>Kills it, if it still runs.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
    }
}
