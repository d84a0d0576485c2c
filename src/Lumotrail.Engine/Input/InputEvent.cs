namespace Lumotrail.Engine.Input;

public enum PointerButton { Primary, Secondary }

/// <summary>The keys that the engine knows. <see cref="Back"/> is Escape.</summary>
public enum Key { Other, Back, Enter, Backspace, Delete, Tab, Left, Right, Up, Down, Home, End, Paste }

enum InputKind { Move, Button, Wheel, Key, Text }

/// <summary>Something that the user did, as a host reports it. Positions are on the <see cref="Display"/>.</summary>
public readonly record struct InputEvent
{
    internal InputKind Kind { get; private init; }
    internal Vector2 Position { get; private init; }
    internal int Code { get; private init; }
    internal bool IsDown { get; private init; }
    internal string Text { get; private init; }

    public static InputEvent Move(Vector2 position) => new() { Kind = InputKind.Move, Position = position };

    /// <summary>A press where the pointer is; a finger is the primary button.</summary>
    public static InputEvent Press(PointerButton button = PointerButton.Primary) => Release(button) with { IsDown = true };

    public static InputEvent Release(PointerButton button = PointerButton.Primary) => new() { Kind = InputKind.Button, Code = (int)button };

    /// <summary>Notches of the wheel; positive is to the right and away from the user.</summary>
    public static InputEvent Wheel(Vector2 notches) => new() { Kind = InputKind.Wheel, Position = notches };

    /// <summary>A key goes down, or repeats.</summary>
    public static InputEvent KeyDown(Key key) => KeyUp(key) with { IsDown = true };

    public static InputEvent KeyUp(Key key) => new() { Kind = InputKind.Key, Code = (int)key };

    public static InputEvent Typed(string text) => new() { Kind = InputKind.Text, Text = text };
}
