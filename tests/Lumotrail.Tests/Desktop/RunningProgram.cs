using System.Diagnostics;

namespace Lumotrail.Tests.Desktop;

/// <summary>One of our real programs in a process of its own, on an install's folder, with no display and no sound device.</summary>
sealed class RunningProgram : IDisposable
{
    public const string Game = "lumotrail", TestCard = "Lumotrail.TestCard";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> output, errors;

    /// <summary>Starts it; each variable is "NAME=value", or just "NAME" to remove it.</summary>
    public RunningProgram(string name, Install install, string[] arguments, params string[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments])
        {
            WorkingDirectory = install.DataFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "none", ["XDG_DATA_HOME"] = install.DataFolder },
        };
        foreach (var parts in variables.Select(variable => variable.Split('=', 2)))
            start.Environment[parts[0]] = parts.ElementAtOrDefault(1);

        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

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
