using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumotrail.Desktop;

/// <summary>The connection to the desktop, from before the window opens until after it has closed.</summary>
sealed unsafe class Video : IDisposable
{
    Video() { }

    /// <exception cref="StartupException">There is no display.</exception>
    public static Video Start()
    {
        SDL_SetLogOutputFunction(&WriteToLog, 0);
        SDL_SetAppMetadata(Window.Title, App.Version, "lumotrail");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // A finger is the left button. The stand-in mouse follows the first finger alone, so a second one is ignored, as the
        // game's single touch asks.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");

        // With this extension a quick click counts twice under a window manager that grabs and replays presses.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)) && !IsSet("WAYLAND_DISPLAY"))
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, DriversBesideWayland(), SDL_HintPriority.SDL_HINT_OVERRIDE);

        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return new();

        throw IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY") || !OperatingSystem.IsLinux()
            ? Failure("no display can be opened")
            : new StartupException("no display: neither DISPLAY nor WAYLAND_DISPLAY is set");
    }

    /// <summary>Whether the video driver is one of SDL's that show nothing, for tests and machines without a desktop.</summary>
    public static bool ShowsNothing(string? driver) => driver is "offscreen" or "dummy" or "evdev";

    /// <summary>A reason not to start, with what SDL has to say about it.</summary>
    public static StartupException Failure(string what) => new($"{what}: {SDL_GetError()}");

    public void Dispose() => SDL_Quit();

    // Where a Wayland display is named, SDL chooses: it goes to X11 through Xwayland where the compositor lacks what SDL
    // needs on Wayland, which naming Wayland to it would rule out. Where none is named, SDL would still look for one under
    // the usual name, and the Wayland library complain on the console where the session has no runtime folder. So SDL is
    // given its other drivers in its own order, less those that show nothing: it takes them only where they are named.
    static string DriversBesideWayland()
    {
        var drivers = new List<string>();
        for (var i = 0; i < SDL_GetNumVideoDrivers(); i++)
        {
            if (SDL_GetVideoDriver(i) is { } driver && driver != "wayland" && !ShowsNothing(driver))
                drivers.Add(driver);
        }

        return string.Join(',', drivers);
    }

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void WriteToLog(nint state, int category, SDL_LogPriority priority, byte* message) =>
        Log.Info($"SDL: {PtrToStringUTF8(message)}");
}
