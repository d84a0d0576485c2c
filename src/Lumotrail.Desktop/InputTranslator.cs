namespace Lumotrail.Desktop;

/// <summary>Turns mouse and keyboard events into the engine's input. A finger arrives as the left button.</summary>
sealed class InputTranslator
{
    static readonly Vector2 Nowhere = new(-1);

    readonly HashSet<PointerButton> held = [];
    readonly GameLoop loop;
    readonly Window window;

    public InputTranslator(GameLoop loop, Window window)
    {
        (this.loop, this.window) = (loop, window);
        X11Events.Watch(window);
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

        // A release whose press the game did not take, such as one made on another window or on a menu that held the
        // pointer, is no click.
        if (!(click.down ? held.Add(button) : held.Remove(button)))
            return;

        MoveTo(click.x, click.y);
        loop.Post(click.down ? InputEvent.Press(button) : InputEvent.Release(button));
    }

    void MoveTo(float x, float y) => loop.Post(InputEvent.Move(window.ToDisplay(new(x, y))));

    // Away from everything, so that an interrupted press neither clicks a button nor drops a piece on the board.
    void LetGo()
    {
        loop.Post(InputEvent.Move(Nowhere));
        foreach (var button in held)
            loop.Post(InputEvent.Release(button));
        held.Clear();
    }
}
