namespace Lumotrail.Desktop;

/// <summary>Runs a game in a window. Whatever keeps it from running is told in one line, and in a dialog to a player without a console.</summary>
public static class DesktopApp
{
    const int Success = 0, Failure = 1, BadUsage = 2;

    /// <summary>Does what the command line asks, and returns the exit code.</summary>
    public static int Run(IGame game, string[] arguments)
    {
        XlibErrors.Catch(LoseDisplay);
        var icon = WindowIcon.StartPainting();
        return CommandLine.Run(arguments, options => Play(game, options, icon), Refuse);
    }

    static int Play(IGame game, Options options, Task<Texture> icon)
    {
        Warmup.Begin();
        try
        {
            using var times = FrameTimes.FromEnvironment();
            using var video = Video.Start();
            FailureDialog.NoteDesktop();
            using var signals = new QuitSignals();
            using var window = new Window(options.Size);
            using var renderer = new WindowRenderer(window);
            using var loop = GameLoop.Start(game, LaunchOptionsOf(options, window));
            using var speaker = new Speaker();

            new MainLoop(loop, window, renderer, speaker, icon, times).Run();
            return App.Failure is { } reason ? Fail(reason, options) : Success;
        }
        catch (StartupException failure)
        {
            return Fail(failure.Message, options);
        }
    }

    static int Fail(string cause, Options options)
    {
        var exitCode = Complain(cause, Failure);
        FailureDialog.Show(cause, options.GameArguments);
        return exitCode;
    }

    static int Refuse(string mistake, string[] gameArguments)
    {
        var exitCode = Complain(mistake, BadUsage);
        FailureDialog.ShowWithoutWindow(mistake, gameArguments);
        return exitCode;
    }

    // The latest save reaches the disk with the line, as at a quit: what the preferences hold back for their next write is
    // handed to the disk thread, behind what was queued before it.
    static void LoseDisplay(string cause)
    {
        Complain(cause, Failure);
        Log.Error(cause);
        Preferences.Save();
        DiskWriter.Flush();
    }

    static LaunchOptions LaunchOptionsOf(Options options, Window window) => new(new DesktopHost(window), options.DataFolder)
    {
        Arguments = options.GameArguments,
        Link = options.Link,
        CompilesAhead = true,
        LogMirror = options.IsVerbose ? static entry => ConsoleText.Out.WriteLine(entry.ToString()) : null,
    };

    static int Complain(string cause, int exitCode)
    {
        ConsoleText.Error.WriteLine($"lumotrail: {cause.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
