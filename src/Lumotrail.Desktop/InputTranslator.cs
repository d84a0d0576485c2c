namespace Lumotrail.Desktop;

/// <summary>Turns mouse and keyboard events into the engine's input. A finger arrives as the left button.</summary>
sealed class InputTranslator(GameLoop loop, Window window)
{
    static readonly Vector2 Nowhere = new(-1);

    static readonly (PointerButton Button, SDL_MouseButtonFlags Mask)[] Buttons =
    [
        (PointerButton.Primary, SDL_MouseButtonFlags.SDL_BUTTON_LMASK),
        (PointerButton.Secondary, SDL_MouseButtonFlags.SDL_BUTTON_RMASK),
    ];

    readonly HashSet<PointerButton> held = [];

    // Once the window has lost the focus, SDL may miss the release of a press that was let go. It then takes the
    // button's next press for the same one, sends no button-down for it but only its button-up, and may not even have
    // followed the pointer to it. Until SDL counts such a button up again, the pointer as the desktop has it tells.
    readonly Dictionary<PointerButton, Lag> lagging = [];

    // Where the desktop keeps its pointer to itself, a press that SDL does not report is not taken.
    readonly bool followsDesktop = Video.TellsDesktopPointer;

    enum Lag
    {
        /// <summary>Its press was let go, and may still go on: its release is no click.</summary>
        LetGo,

        /// <summary>Up, with a next press that SDL will not report.</summary>
        Unseen,

        /// <summary>Held, in a press that SDL did not report.</summary>
        Caught,
    }

    public void Translate(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveTo(happening.motion.x, happening.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Translate(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                loop.Post(InputEvent.Wheel(new(happening.wheel.x, happening.wheel.y)));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                Translate(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                loop.Post(InputEvent.Typed(happening.text.GetText() ?? ""));
                break;

            // A drag goes on outside the window for as long as the mouse is captured.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when held.Count == 0 || !window.CapturesMouse:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                LetGo();
                break;
        }
    }

    /// <summary>
    /// Takes the presses that SDL does not report, and ends those whose release it will not report. Called whenever the
    /// queue of events has been emptied.
    /// </summary>
    public unsafe void CatchUp()
    {
        if (lagging.Count == 0)
            return;

        var (counted, real) = (SDL_GetMouseState(null, null), FindPointer(out var isOnWindow, out var point));
        var countedSince = SDL_GetMouseState(null, null);
        foreach (var (button, mask) in Buttons)
        {
            if (!lagging.TryGetValue(button, out var lag))
                continue;

            // Up on the desktop and still down for SDL, which has taken in all that came before: its release went to
            // whatever took the pointer from the window, such as the window manager moving it, and SDL will not report it.
            if (lag == Lag.Caught)
            {
                if ((real & mask) == 0 && (countedSince & mask) != 0)
                    LetGo();
            }
            else if ((counted & mask) == 0)
                lagging.Remove(button);
            else if ((real & mask) == 0)
                lagging[button] = Lag.Unseen;

            // A press made elsewhere, on another window over this one too, is not the game's, and may end unseen again.
            // One on the window can come a little before the window has the focus that it gives.
            else if (lag == Lag.Unseen && !isOnWindow)
                lagging[button] = Lag.LetGo;
            else if (lag == Lag.Unseen && window.HasFocus)
            {
                lagging[button] = Lag.Caught;
                Press(button, point);
            }
        }
    }

    static Key KeyOf(in SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => Key.Other,
    };

    void Translate(in SDL_KeyboardEvent stroke)
    {
        var key = KeyOf(stroke);
        if (stroke.repeat && key is Key.Back or Key.Enter or Key.Other)
            return;

        loop.Post(stroke.down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));

        // Its release cannot be told from a plain V's once the modifier is up.
        if (key == Key.Paste && stroke.down)
            loop.Post(InputEvent.KeyUp(key));
    }

    void Translate(in SDL_MouseButtonEvent click)
    {
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        var button = click.Button == SDLButton.SDL_BUTTON_LEFT ? PointerButton.Primary : PointerButton.Secondary;
        if (lagging.Remove(button, out var lag) && lag != Lag.LetGo && !click.down)
        {
            FindPointer(out _, out var point);
            if (lag == Lag.Unseen)
                Press(button, point);
            else
                MoveTo(point);
            held.Remove(button);
            loop.Post(InputEvent.Release(button));
            return;
        }

        if (!(click.down ? held.Add(button) : held.Remove(button)))
            return;

        MoveTo(click.x, click.y);
        loop.Post(click.down ? InputEvent.Press(button) : InputEvent.Release(button));
    }

    void Press(PointerButton button, Vector2 point)
    {
        held.Add(button);
        MoveTo(point);
        loop.Post(InputEvent.Press(button));
    }

    void MoveTo(float x, float y) => MoveTo(new(x, y));

    void MoveTo(Vector2 point) => loop.Post(InputEvent.Move(window.ToDisplay(point)));

    // Where the pointer is in the window, the buttons that are down, and whether the window is the one under the
    // pointer, as the desktop has them. The desktop answers after all that it sent before, such as the pointer's leaving
    // for a window that has come over this one, and SDL takes that in first.
    unsafe SDL_MouseButtonFlags FindPointer(out bool isOnWindow, out Vector2 point)
    {
        float x, y;
        var buttons = SDL_GetGlobalMouseState(&x, &y);
        SDL_PumpEvents();
        isOnWindow = window.FromDesktop(new(x, y), out point) && window.HasMouse;
        return buttons;
    }

    // Away from everything, so that an interrupted press neither clicks a button nor drops a piece on the board.
    void LetGo()
    {
        loop.Post(InputEvent.Move(Nowhere));
        foreach (var button in held)
        {
            loop.Post(InputEvent.Release(button));
            if (followsDesktop)
                lagging[button] = Lag.LetGo;
        }
        held.Clear();
    }
}
