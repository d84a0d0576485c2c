namespace Lumotrail.Engine.Input;

/// <summary>Spreads input over frames, so that no press or release is lost however quickly it follows another.</summary>
static class InputQueue
{
    static readonly Queue<InputEvent> Pending = [];
    static bool isBackDown;

    public static void Add(in InputEvent input) => Pending.Enqueue(input);

    public static void Deliver()
    {
        var before = Pointer.Position;
        (Pointer.Primary, Pointer.Secondary, Pointer.Wheel) = (Pointer.Primary.Settled(), Pointer.Secondary.Settled(), default);
        Keyboard.Settle();

        while (Pending.TryPeek(out var input))
        {
            // What is being dragged gets a frame at the pointer's last position before it is let go.
            if (input is { Kind: InputKind.Button, IsDown: false } && Pointer.Position != before)
                break;

            Apply(Pending.Dequeue());
            if (input.Kind is InputKind.Button or InputKind.Key)
                break;
        }

        Pointer.Delta = Pointer.Primary.WasPressed ? Vector2.Zero : Pointer.Position - before;
        PointerRouter.Route();
    }

    static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                Pointer.Position = input.Position;
                break;
            case InputKind.Button when (PointerButton)input.Code == PointerButton.Secondary:
                Pointer.Secondary = Pointer.Secondary.After(input.IsDown);
                break;
            case InputKind.Button when input.IsDown != Pointer.Primary.IsHeld:
                Pointer.Primary = Pointer.Primary.After(input.IsDown);
                Pointer.PressPosition = input.IsDown ? Pointer.Position : Pointer.PressPosition;
                break;
            case InputKind.Wheel:
                Pointer.Wheel += input.Position;
                break;
            case InputKind.Key when (Key)input.Code == Key.Back:
                ApplyBackKey(input.IsDown);
                break;
            case InputKind.Key:
                Keyboard.Set((Key)input.Code, input.IsDown);
                break;
            case InputKind.Text:
                Keyboard.Typed += input.Text;
                break;
        }
    }

    // This key does not repeat: holding it would close one screen after another.
    static void ApplyBackKey(bool isDown)
    {
        if (isDown == isBackDown)
            return;

        isBackDown = isDown;
        if (!isDown || !SystemLayer.TakeBackKey())
            Keyboard.Set(Key.Back, isDown);
    }
}
