namespace Lumotrail.Engine.Input;

/// <summary>The keys, as they are in this frame.</summary>
public static class Keyboard
{
    static readonly ButtonState[] States = new ButtonState[Enum.GetValues<Key>().Length];

    /// <summary>The phone's back key. The game does not see it while a system screen is up.</summary>
    public static ButtonState Back => Get(Key.Back);

    /// <summary>The text typed in this frame; see <see cref="IHost.SetTextEntry"/>.</summary>
    public static string Typed { get; internal set; } = "";

    /// <summary>True while any key, button or finger is down.</summary>
    public static bool IsAnythingHeld =>
        Pointer.Primary.IsHeld || Pointer.Secondary.IsHeld || Array.Exists(States, static state => state.IsHeld);

    public static ButtonState Get(Key key) => States[(int)key];

    internal static void Set(Key key, bool isDown) => States[(int)key] = Get(key).After(isDown);

    internal static void Settle()
    {
        Typed = "";
        foreach (ref var state in States.AsSpan())
            state = state.Settled();
    }
}
