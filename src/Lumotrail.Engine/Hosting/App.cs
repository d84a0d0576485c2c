namespace Lumotrail.Engine.Hosting;

/// <summary>The running program: how it was started, whether it is paused, and how to end it.</summary>
public static class App
{
    static LaunchOptions? options;
    static CancellationTokenSource stopping = new();

    /// <summary>Asked before the program quits; any false keeps it running.</summary>
    public static event Func<bool>? WantsToQuit;

    /// <summary>Raised after the components have heard of a pause (true) or a resume (false).</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised after the components have heard that the window gained or lost the focus.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised after the components have heard of the quit, before the last save.</summary>
    public static event Action? Quitting;

    /// <summary>Raised on a thread whose exception nothing has caught. What it writes still reaches the disk.</summary>
    public static event UnhandledExceptionEventHandler? Crashing;

    public static IHost Host => Options.Host;

    /// <inheritdoc cref="LaunchOptions.Arguments"/>
    public static IReadOnlyList<string> Arguments => Options.Arguments;

    /// <inheritdoc cref="LaunchOptions.Link"/>
    public static string Link => Options.Link;

    /// <summary>The version of this build, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The frames per second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>True from the start of the engine until it has quit.</summary>
    public static bool IsRunning
    {
        get;
        internal set
        {
            if (value == field)
                return;

            field = value;
            if (value)
                stopping = new();
            else
                stopping.Cancel();
        }
    }

    /// <summary>
    /// Cancelled once the engine has stopped, by a quit or by its host letting go of it: no frame runs after it, and so
    /// what was posted to the main thread never runs. Safe on any thread.
    /// </summary>
    public static CancellationToken Stopping => stopping.Token;

    /// <summary>True while the window is minimised or a full-screen system screen covers the game.</summary>
    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Why the program ends, when it ends in failure.</summary>
    public static string? Failure { get; private set; }

    internal static bool IsQuitRequested { get; private set; }

    internal static LaunchOptions Options
    {
        get => options ?? throw new InvalidOperationException("The engine has not been started.");
        set => options = value;
    }

    /// <summary>Ends the program after this frame, unless <see cref="WantsToQuit"/> objects.</summary>
    public static void Quit()
    {
        var isAgreed = true;
        foreach (var ask in Delegate.EnumerateInvocationList(WantsToQuit))
            Log.Guard(() => isAgreed &= ask());
        IsQuitRequested |= isAgreed;
    }

    /// <summary>Ends the program after this frame; the host shows the reason and exits with an error.</summary>
    public static void Fail(string reason)
    {
        Log.Error(reason);
        Failure ??= reason;
        IsQuitRequested = true;
    }

    internal static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        IsPaused = isPaused;
        World.Tell(component => component.OnAppPause(isPaused));
        Log.Guard(() => PauseChanged?.Invoke(isPaused));
    }

    internal static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        World.Tell(component => component.OnAppFocus(hasFocus));
        Log.Guard(() => FocusChanged?.Invoke(hasFocus));
    }

    internal static void AnnounceCrash(object sender, UnhandledExceptionEventArgs args)
    {
        Crashing?.Invoke(sender, args);
        DiskWriter.Flush();
    }

    internal static void AnnounceQuit()
    {
        World.Tell(component => component.OnAppQuit());
        Log.Guard(Quitting);
    }
}
