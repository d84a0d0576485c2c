namespace Lumotrail.TestHost;

public sealed partial class Player
{
    public Player MoveTo(Vector2 point) => Do(InputEvent.Move(point));

    public Player Press(Vector2 point, PointerButton button = PointerButton.Primary) => Do(InputEvent.Move(point), InputEvent.Press(button));

    public Player Release(PointerButton button = PointerButton.Primary) => Do(InputEvent.Release(button));

    public Player Click(Vector2 point) => Press(point).Release();

    /// <summary>Clicks where the object of that name or path is on the screen, whatever lies over it.</summary>
    public Player Click(string name) => Click(PointOf(Find(name)));

    /// <summary>Moves the pointer from where it is to a point, over some frames.</summary>
    public Player GlideTo(Vector2 point, int frames = 6)
    {
        var from = Pointer.Position;
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, point, (float)frame / frames));
        return this;
    }

    public Player Drag(Vector2 from, Vector2 to, int frames = 6) => Press(from).GlideTo(to, frames).Release();

    public Player Hit(Key key) => Do(InputEvent.KeyDown(key)).Do(InputEvent.KeyUp(key));

    public Player PressBack() => Hit(Key.Back);

    public Player Type(string text) => Do(InputEvent.Typed(text));

    /// <summary>Posts input and runs one frame.</summary>
    public Player Do(params ReadOnlySpan<InputEvent> inputs)
    {
        foreach (var input in inputs)
            loop.Post(input);
        return Step();
    }
}
