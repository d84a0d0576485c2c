using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumotrail.Desktop;

/// <summary>
/// On X11, reads what the X server sends about the window before SDL takes it in, for what SDL leaves out: the presses of
/// <see cref="X11Presses"/>, and the end of a window that another program destroyed, of which SDL reports only that it is
/// hidden. Such a window ends the game as a close does, which saves it and lets go of the data folder; else the game would
/// wait unseen for a window that cannot come back.
/// </summary>
static unsafe class X11Events
{
    const int DestroyNotify = 17;

    static nuint watched;
    static int isGone;

    /// <summary>Begins to read the window's events, where it is on X11.</summary>
    public static void Watch(Window window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        var properties = SDL_GetWindowProperties(window.Handle);
        watched = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        X11Presses.Watch(window, watched, SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0));
        SDL_SetX11EventHook(&Look, 0);
    }

    // SDL hands each event to this before it takes the event in itself, on the thread that pumps the events.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Look(nint state, nint happening)
    {
        if (*(int*)happening == DestroyNotify && ((XDestroyWindowEvent*)happening)->Window == watched)
            End();
        else
            X11Presses.Look(happening);
        return true;
    }

    /// <summary>
    /// Takes a request that the X server refused for want of <paramref name="window"/> as word that it is gone, where it
    /// is the game's: its end is told, and the refusal is part of it. SDL still asks for the window until it has seen the
    /// end, and while it shuts down; such a refusal can come before the event that tells of it has been read.
    /// </summary>
    public static bool EndIfGone(nuint window)
    {
        if (window == 0 || window != watched)
            return false;

        End();
        return true;
    }

    static void End()
    {
        if (Interlocked.Exchange(ref isGone, 1) != 0)
            return;

        Log.Warning("The window is gone: another program destroyed it. The game saves and ends, as at a close.");
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    // As Xlib's header lays it out; a long is as wide as a pointer.
    [StructLayout(LayoutKind.Sequential)]
    readonly struct XDestroyWindowEvent
    {
        readonly int type;
        readonly nuint serial;
        readonly int sendEvent;
        readonly nint display;
        readonly nuint eventWindow;
        public readonly nuint Window;
    }
}
