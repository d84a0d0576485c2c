namespace Lumotrail.Desktop;

/// <summary>A resizable window with the game's portrait screen in its middle. It is hidden until <see cref="Show"/>.</summary>
sealed unsafe class Window : IDisposable
{
    public const string Title = "Lumotrail";

    const float ShareOfDesktop = 0.85f;
    const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <exception cref="StartupException">The desktop refuses it.</exception>
    public Window(WindowSize? size)
    {
        var (width, height) = size ?? SizeForDesktop();
        var refusals = XlibErrors.WindowRefusals;
        Handle = SDL_CreateWindow(Title, width, height, Style);
        if (Handle is null)
            throw Video.Failure("the window cannot be opened");

        // A window that the X server did not make leaves nothing to draw in: the graphics driver may crash at the first try.
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(Handle), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (XlibErrors.WindowRefusalSince(refusals, display) is { } refusal)
        {
            SDL_DestroyWindow(Handle);
            throw new StartupException($"the window cannot be opened: the display refuses it ({refusal})");
        }

        SDL_SetWindowMinimumSize(Handle, WindowSize.ShortestSide, WindowSize.ShortestSide);
    }

    public SDL_Window* Handle { get; }

    public bool CapturesMouse => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MOUSE_CAPTURE) != 0;

    /// <summary>The pixels that show the <see cref="Display"/>; the rest of the window is bars.</summary>
    public PixelRect Stage
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            var scale = Math.Min((float)width / Display.Width, (float)height / Display.Height);
            var size = Vector2.Max(Vector2.Round(Display.Size * scale), Vector2.One);
            return new((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
        }
    }

    /// <summary>Where on the <see cref="Display"/> a point of the window is.</summary>
    public Vector2 ToDisplay(Vector2 point)
    {
        var (stage, pixel) = (Stage, point * SDL_GetWindowPixelDensity(Handle));
        return new Vector2((pixel.X - stage.X) / stage.Width, 1 - (pixel.Y - stage.Y) / stage.Height) * Display.Size;
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void Resize(int width, int height)
    {
        SDL_RestoreWindow(Handle);
        SDL_SetWindowSize(Handle, width, height);
    }

    public void SetTextEntry(bool isOn) => _ = isOn ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);

    public void SetIcon(Texture icon)
    {
        var surface = SDL_CreateSurface(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        icon.CopyAsStraightBgra(surface->pixels, surface->pitch);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose() => SDL_DestroyWindow(Handle);

    static WindowSize SizeForDesktop()
    {
        SDL_Rect desktop;
        var height = SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &desktop) ? desktop.h * ShareOfDesktop : Display.Height / 2f;

        // In whole steps of 9 by 16 the stage fills the window without a sliver of bar.
        var steps = (int)MathF.Round(height / 16);
        return new(steps * 9, steps * 16);
    }
}
