namespace Lumotrail.Engine.Hosting;

/// <summary>The engine as a host sees it: start it, feed it input, step it a frame at a time and draw what it lists.</summary>
public sealed class GameLoop : IDisposable
{
    const int LogFileLimit = 1024 * 1024;

    readonly FrameComposer composer = new();
    double fixedTime;

    GameLoop() { }

    /// <summary>True while the window is out of sight. The game is paused and nothing runs.</summary>
    public bool IsMinimised
    {
        get;
        set
        {
            field = value;
            Clock.SkipToNow();
            RefreshPause();
        }
    }

    /// <summary>Opens the data folder, runs the load phases and loads the first scene, on the calling thread.</summary>
    /// <exception cref="StartupException">The settings or the data folder cannot be used.</exception>
    public static GameLoop Start(IGame game, LaunchOptions options)
    {
        App.Options = options;
        Clock.Start(options.Time);
        if (options.DiceSeed is { } seed)
            Dice.Load(seed);

        Settings.Load(game.SettingsSections);
        DataFolder.Open();
        AppDomain.CurrentDomain.UnhandledException += App.AnnounceCrash;
        var loop = new GameLoop();
        try
        {
            OpenLog(options.LogMirror);
            if (options.CompilesAhead)
                StartupProfile.Begin();
            Load(game);
            return loop;
        }
        catch
        {
            // The reason is still on its way to the log file.
            loop.Dispose();
            throw;
        }
    }

    /// <summary>Queues input for the coming frames.</summary>
    public void Post(in InputEvent input) => InputQueue.Add(input);

    public void SetFocus(bool hasFocus) => App.SetFocus(hasFocus);

    /// <summary>Runs one frame. Afterwards <see cref="App.IsRunning"/> tells whether there is to be another.</summary>
    public void Step()
    {
        if (!App.IsRunning)
            return;

        Clock.BeginStep();
        if (!IsMinimised)
            RunFrame();
        RefreshPause();
        Preferences.SaveIfDue();

        if (App.IsQuitRequested)
            Quit();
    }

    /// <summary>What to draw into an output of the given size in pixels; see <see cref="DrawList.HasChanged"/>.</summary>
    public DrawList Draw(int width, int height)
    {
        var list = composer.Compose(width, height);
        if (!list.HasChanged)
            StillFrameWork.OnStillFrame();
        return list;
    }

    /// <summary>The user closes the window: a pause, and then a quit.</summary>
    public void Close()
    {
        if (!App.IsRunning)
            return;

        App.SetPaused(true);
        App.Quit();
        if (App.IsQuitRequested)
            Quit();
    }

    /// <summary>Lets go of the network, the data folder and the pictures. Without a quit before it, this is as abrupt as a kill.</summary>
    public void Dispose()
    {
        App.IsRunning = false;
        AppDomain.CurrentDomain.UnhandledException -= App.AnnounceCrash;
        WebCall.AbortAll();
        DataFolder.Close();
        RasterCache.Clear();
    }

    static void Load(IGame game)
    {
        Preferences.Load();
        MainThread.Claim();
        App.IsRunning = true;

        game.Prepare();
        foreach (var phase in Enum.GetValues<LoadPhase>())
        {
            if (phase == LoadPhase.AfterSceneLoad)
                World.LoadFirstScene(game.FirstScene);
            foreach (var hook in game.Hooks(phase))
                Log.Guard(hook);
        }

        Clock.SkipToNow();
    }

    static void OpenLog(Action<LogEntry>? mirror)
    {
        var file = new RollingFile("logs/lumotrail.log", LogFileLimit);
        Log.Output = entry =>
        {
            file.Append($"{Clock.Now:s} {entry}");
            mirror?.Invoke(entry);
        };
    }

    static void Quit()
    {
        App.AnnounceQuit();
        Preferences.SaveNow();
        DiskWriter.Flush();
        App.IsRunning = false;
    }

    void RunFrame()
    {
        if (!App.IsPaused)
        {
            Clock.BeginFrame();
            World.AdvanceLoads();
            ComponentLoop.RunStarts();
            for (; fixedTime + Clock.FixedDelta <= Clock.Time; fixedTime += Clock.FixedDelta)
                ComponentLoop.Run(static component => component.OnFixedStep());
            MainThread.RunPosted();
        }

        InputQueue.Deliver();
        ComponentLoop.Run(static component => component.OnUpdate());
        Scheduler.Resume(isEndOfFrame: false);
        Tween.AdvanceAll();
        ComponentLoop.Run(static component => component.OnLateUpdate());
        Scheduler.Resume(isEndOfFrame: true);
        World.DestroyDoomed();
        Layout.SettleAll();
    }

    void RefreshPause()
    {
        var isPaused = IsMinimised || SystemLayer.PausesGame;
        if (isPaused == App.IsPaused || !App.IsRunning)
            return;

        // The disk thread writes the state at once; the frame does not wait for it, and a quit waits for all it has.
        App.SetPaused(isPaused);
        if (isPaused)
            Preferences.SaveNow();
    }
}
