using System.Diagnostics;

namespace Lumotrail.Desktop;

/// <summary>Hands the window's events to the game, steps it and shows its frames, asleep in between.</summary>
sealed unsafe class MainLoop(
    GameLoop loop, Window window, WindowRenderer renderer, Speaker speaker, Task<Texture> icon, FrameTimes? times)
{
    const ulong NanosecondsPerSecond = 1_000_000_000;
    const int UsualFrameRate = 60;
    const int SoundFadeMilliseconds = 100;
    const int PreparedCopiesPerFrame = 2;

    readonly InputTranslator input = new(loop, window);
    ulong nextFrameAt;
    bool needsRepaint = true;
    bool hasIcon;
    bool hasLoadedScene;

    public void Run()
    {
        World.SceneLoaded += _ => hasLoadedScene = true;
        window.Show();
        while (App.IsRunning)
        {
            var began = Stopwatch.GetTimestamp();
            TakeEvents();
            SetIconOncePainted();
            loop.Step();
            if (!App.IsRunning)
                return;

            if (loop.IsMinimised)
            {
                SleepUntilEvent();
            }
            else
            {
                Draw(began);
                SleepUntilNextFrame();
            }
        }
    }

    void TakeEvents()
    {
        SDL_Event happening;
        while (App.IsRunning && SDL_PollEvent(&happening))
        {
            input.Translate(happening);
            Handle(happening.Type);
        }
    }

    void Handle(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                loop.Close();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                loop.IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when loop.IsMinimised:
                (loop.IsMinimised, speaker.IsPaused, needsRepaint) = (false, false, true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                loop.SetFocus(type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                renderer.ForgetTextures();
                needsRepaint = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                needsRepaint = true;
                break;
        }
    }

    // The first pictures need not wait for the title bar's.
    void SetIconOncePainted()
    {
        if (hasIcon || !icon.IsCompleted)
            return;

        window.SetIcon(icon.Result);
        hasIcon = true;
    }

    void Draw(long began)
    {
        var (stage, stepped) = (window.Stage, Stopwatch.GetTimestamp());
        var list = loop.Draw(stage.Width, stage.Height);
        var (composed, presents) = (Stopwatch.GetTimestamp(), list.HasChanged || needsRepaint);
        if (presents)
            renderer.Present(list, stage);
        else
        {
            if (hasLoadedScene && !World.IsLoading)
                ReturnMemoryOfLoading();

            // A still frame has time to spare for copying what the engine has rasterised ahead.
            renderer.CopyPrepared(PreparedCopiesPerFrame);
        }
        needsRepaint = false;
        times?.Add(began, stepped, composed, presents ? Stopwatch.GetTimestamp() : null);
    }

    // Loading leaves much garbage, and the heap would keep the memory that it took. The first still frame after a load
    // is a moment at which nobody sees the pause that giving it back to the system takes.
    void ReturnMemoryOfLoading()
    {
        hasLoadedScene = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    // A late frame is not made up for. That also lets the display's own rhythm take over when presenting waits for it.
    void SleepUntilNextFrame()
    {
        var (now, rate) = (SDL_GetTicksNS(), App.TargetFrameRate > 0 ? App.TargetFrameRate : UsualFrameRate);
        nextFrameAt = Math.Max(now, nextFrameAt + NanosecondsPerSecond / (ulong)rate);
        SDL_DelayNS(nextFrameAt - now);
    }

    void SleepUntilEvent()
    {
        if (SDL_WaitEventTimeout(null, SoundFadeMilliseconds))
            return;

        speaker.IsPaused = true;
        SDL_WaitEvent(null);
    }
}
