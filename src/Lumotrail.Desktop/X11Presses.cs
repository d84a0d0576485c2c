using System.Runtime.InteropServices;

namespace Lumotrail.Desktop;

/// <summary>
/// On X11, reports the presses that the X server delivered to the window while SDL counts their button as down. SDL
/// does so after a press whose release went elsewhere, as when the focus moved away during it: it then takes the next
/// press for the one that it still holds and reports only that press's release. A press that went to a menu holding the
/// pointer, to the window manager or to another window never reaches the window, and is not reported.
/// </summary>
static unsafe class X11Presses
{
    const int ButtonPress = 4;
    const int GenericEvent = 35;
    const int XIButtonPress = 4;
    const uint HighestButton = 3;

    static nuint watched;
    static SDL_WindowID windowId;
    static int inputExtension = -1;

    /// <summary>Begins to report the presses on the window, which is the X server's <paramref name="xWindow"/>.</summary>
    public static void Watch(Window window, nuint xWindow, nint display)
    {
        (watched, windowId) = (xWindow, SDL_GetWindowID(window.Handle));
        inputExtension = InputExtensionOf(display);
    }

    /// <summary>Takes a look at an event before SDL takes it in, on the thread that pumps the events.</summary>
    public static void Look(nint happening)
    {
        switch (*(int*)happening)
        {
            case ButtonPress:
                var press = (XButtonEvent*)happening;
                Take(press->Window, press->Button, press->X, press->Y);
                break;

            // Where SDL takes the pointer through XInput 2, the event's data has been read in by then. A press comes twice:
            // as the desktop's pointer's, from the device behind it, which goes where the pointer's presses go; and as
            // that device's own, which comes even while another program holds the pointer, and is left out.
            case GenericEvent:
                var cookie = (XGenericEventCookie*)happening;
                var device = (XIDeviceEvent*)cookie->Data;
                if (cookie->Extension == inputExtension && cookie->EventType == XIButtonPress && device->DeviceId != device->SourceId)
                    Take(device->Window, (uint)device->Detail, (float)device->X, (float)device->Y);
                break;
        }
    }

    // SDL reports a press only where the button has been up, with X11's numbers for the left, middle and right button.
    static void Take(nuint window, uint button, float x, float y)
    {
        if (window != watched || button is 0 or > HighestButton)
            return;

        var mask = (SDL_MouseButtonFlags)(1u << (int)(button - 1));
        if ((SDL_GetMouseState(null, null) & mask) == 0)
            return;

        SDL_Event passedOver = default;
        passedOver.button = new()
        {
            type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
            windowID = windowId,
            button = (byte)button,
            down = true,
            clicks = 1,
            x = x,
            y = y,
        };

        // Behind what SDL has made of the events before this one, and before what it makes of those after it.
        SDL_PushEvent(&passedOver);
    }

    // The number by which XInput's events are told from those of other extensions.
    static int InputExtensionOf(nint display)
    {
        if (display == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return -1;

        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XQueryExtension", out var query))
                return -1;

            int opcode, firstEvent, firstError;
            fixed (byte* name = "XInputExtension\0"u8)
            {
                var isThere = ((delegate* unmanaged[Cdecl]<nint, byte*, int*, int*, int*, int>)query)(display, name, &opcode, &firstEvent, &firstError);
                return isThere != 0 ? opcode : -1;
            }
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }

    // The start of Xlib's event records, as its header lays them out; a long is as wide as a pointer.
    [StructLayout(LayoutKind.Sequential)]
    readonly struct XButtonEvent
    {
        readonly int type;
        readonly nuint serial;
        readonly int sendEvent;
        readonly nint display;
        public readonly nuint Window;
        readonly nuint root, subwindow, time;
        public readonly int X, Y;
        readonly int rootX, rootY;
        readonly uint state;
        public readonly uint Button;
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly struct XGenericEventCookie
    {
        readonly int type;
        readonly nuint serial;
        readonly int sendEvent;
        readonly nint display;
        public readonly int Extension, EventType;
        readonly uint cookie;
        public readonly void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly struct XIDeviceEvent
    {
        readonly int type;
        readonly nuint serial;
        readonly int sendEvent;
        readonly nint display;
        readonly int extension, eventType;
        readonly nuint time;
        public readonly int DeviceId, SourceId, Detail;
        readonly nuint root;
        public readonly nuint Window;
        readonly nuint child;
        readonly double rootX, rootY;
        public readonly double X, Y;
    }
}
