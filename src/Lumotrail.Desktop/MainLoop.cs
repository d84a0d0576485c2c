using System.Diagnostics;

namespace Lumotrail.Desktop;

/// <summary>Hands the window's events to the game, steps it and shows its frames, asleep in between.</summary>
sealed unsafe class MainLoop(GameLoop loop, Window window, WindowRenderer renderer, Speaker speaker, FrameTimes? times)
{
    const ulong NanosecondsPerSecond = 1_000_000_000;
    const int UsualFrameRate = 60;
    const int SoundFadeMilliseconds = 100;

    readonly InputTranslator input = new(loop, window);
    ulong nextFrameAt;
    bool needsRepaint = true;

    public void Run()
    {
        window.Show();
        while (App.IsRunning)
        {
            var began = Stopwatch.GetTimestamp();
            TakeEvents();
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

    void Draw(long began)
    {
        var (stage, stepped) = (window.Stage, Stopwatch.GetTimestamp());
        var list = loop.Draw(stage.Width, stage.Height);
        var (composed, presents) = (Stopwatch.GetTimestamp(), list.HasChanged || needsRepaint);
        if (presents)
            renderer.Present(list, stage);
        needsRepaint = false;
        times?.Add(began, stepped, composed, presents ? Stopwatch.GetTimestamp() : null);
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
