using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Lumotrail.Desktop;

/// <summary>
/// Takes over what Xlib does on its own when the X server refuses a request or the connection to it breaks: Xlib would end
/// the program in both cases, with a report on the console alone. A refused request is named once in the log for each kind,
/// and the game goes on; a lost display ends it in one line. A request refused because the game's own window no longer
/// exists is part of the window's end, which <see cref="X11Events"/> tells. A window that the X server refused to make is
/// kept for <see cref="WindowRefusalSince"/>, since nothing could be drawn in it.
/// </summary>
/// <remarks>
/// The handlers are the process's own, for every connection, and SDL sets handlers of its own only for a moment around a
/// few calls, handing back the one that it found. So they are set before SDL opens the display, to be there from its first
/// request on.
/// </remarks>
static unsafe partial class XlibErrors
{
    const string Library = "libX11.so.6";
    const int TextLength = 256, FirstExtensionRequest = 128;
    const byte CreateWindowRequest = 1;
    const byte BadWindow = 3, BadDrawable = 9;

    static readonly HashSet<(byte Error, byte Request, byte Minor)> Told = [];
    static Action<string>? endForLostDisplay;
    static int isLost;

    // The last window that the X server refused to make, on which connection and why, and how many it has refused.
    static (nint Display, string Reason) refusedWindow;
    static int windowRefusals;

    static delegate* unmanaged<nint, int, byte*, int, int> getErrorText;
    static delegate* unmanaged<nint, byte*, byte*, byte*, byte*, int, int> getDatabaseText;
    static delegate* unmanaged<nint, byte*> displayName;
    static delegate* unmanaged<nint, int, int> sync;

    /// <summary>
    /// Sets the handlers, where there is an Xlib. <paramref name="end"/> hears why the display is gone, and must not touch
    /// it; the process then ends with exit code 1.
    /// </summary>
    public static void Catch(Action<string> end)
    {
        endForLostDisplay = end;
        if (getErrorText is not null || !NativeLibrary.TryLoad(Library, out var xlib))
            return;

        getErrorText = (delegate* unmanaged<nint, int, byte*, int, int>)NativeLibrary.GetExport(xlib, "XGetErrorText");
        getDatabaseText = (delegate* unmanaged<nint, byte*, byte*, byte*, byte*, int, int>)NativeLibrary.GetExport(xlib, "XGetErrorDatabaseText");
        displayName = (delegate* unmanaged<nint, byte*>)NativeLibrary.GetExport(xlib, "XDisplayString");
        sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(xlib, "XSync");
        ((delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, nint>)NativeLibrary.GetExport(xlib, "XSetErrorHandler"))(&OnRefusal);
        ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)NativeLibrary.GetExport(xlib, "XSetIOErrorHandler"))(&OnLostDisplay);
    }

    /// <summary>A count of the windows that the X server has refused to make, to hand to <see cref="WindowRefusalSince"/>.</summary>
    public static int WindowRefusals => Volatile.Read(ref windowRefusals);

    /// <summary>
    /// Waits until the X server has answered every request made on <paramref name="display"/>, and tells why it refused to
    /// make a window there after <paramref name="mark"/>, if it did: SDL takes a window that it asked for as made.
    /// </summary>
    public static string? WindowRefusalSince(int mark, nint display)
    {
        if (sync is null || display == 0)
            return null;

        sync(display, 0);
        lock (Told)
            return windowRefusals != mark && refusedWindow.Display == display ? refusedWindow.Reason : null;
    }

    // Xlib calls it where it would call its own, which prints the report: with the display unlocked, and with no request
    // allowed, but the lookup of texts that the report prints too.
    [UnmanagedCallersOnly]
    static int OnRefusal(nint display, ErrorEvent* refusal)
    {
        var kind = (Error: refusal->ErrorCode, Request: refusal->RequestCode, Minor: refusal->MinorCode);
        if (kind.Error is BadWindow or BadDrawable && X11Events.EndIfGone(refusal->ResourceId))
            return 0;

        var isWindow = kind.Request == CreateWindowRequest;
        bool isNew;
        lock (Told)
            isNew = Told.Add(kind);
        if (!isNew && !isWindow)
            return 0;

        var request = kind.Request < FirstExtensionRequest
            ? DatabaseText(display, "XRequest", kind.Request.ToString(CultureInfo.InvariantCulture))
            : "";
        var reason = $"{ErrorText(display, kind.Error)} for " + (request.Length > 0 ? request : $"request {kind.Request}.{kind.Minor}");
        if (isWindow)
        {
            lock (Told)
                (refusedWindow, windowRefusals) = ((display, reason), windowRefusals + 1);
        }

        if (isNew)
            Log.Warning($"The display refused a request, and the game goes on: {reason}");
        return 0;
    }

    // Xlib ends the program itself when this returns, and the display can take no further call: so it never returns.
    [UnmanagedCallersOnly]
    static int OnLostDisplay(nint display)
    {
        // A second thread that finds the connection broken waits for the first one to end the program.
        if (Interlocked.Exchange(ref isLost, 1) != 0)
            Thread.Sleep(Timeout.Infinite);

        Log.Guard(() => endForLostDisplay?.Invoke($"the connection to the display {PtrToStringUTF8(displayName(display))} is lost"));
        EndNow(1);
        return 0;
    }

    static string ErrorText(nint display, int code)
    {
        var text = stackalloc byte[TextLength];
        getErrorText(display, code, text, TextLength);
        return PtrToStringUTF8(text) ?? $"error {code}";
    }

    static string DatabaseText(nint display, string name, string message)
    {
        var text = stackalloc byte[TextLength];
        fixed (byte* nameText = Encoding.UTF8.GetBytes(name + '\0'), messageText = Encoding.UTF8.GetBytes(message + '\0'), none = "\0"u8)
            getDatabaseText(display, nameText, messageText, none, text, TextLength);
        return PtrToStringUTF8(text) ?? "";
    }

    // Without the exit handlers of the libraries, which may still reach for the lost display.
    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void EndNow(int code);

    [StructLayout(LayoutKind.Sequential)]
    readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId, Serial;
        public readonly byte ErrorCode, RequestCode, MinorCode;
    }
}
