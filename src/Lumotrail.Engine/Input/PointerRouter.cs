/*
 * Turns the pointer's state in a frame into calls on listener components. InputQueue.Deliver
 * updates Pointer first and then calls Route, which picks a target, reports changes of hover and
 * passes the button to Press, Hold or Release. Press stores the gesture's receivers in static
 * fields, so later frames reach them wherever the pointer goes, and Release clears them. A drag,
 * once begun, takes the gesture from receivers on other objects.
 */
namespace Lumotrail.Engine.Input;

/// <summary>Finds what the pointer is on, and tells the listeners there.</summary>
static class PointerRouter
{
    /// <summary>
    /// Measured in a straight line from the press, and must be exceeded: a move by (10, 10) is
    /// about 14.1 and drags, one by (0, 14) does not.
    /// </summary>
    const float DragThreshold = 14;

    static readonly DrawOrder Order = new();
    static SceneObject? hovered, pressed, held, clickable, draggable;
    static bool isDragging;

    public static Component? Pick(Vector2 point)
    {
        Canvas.FitAll();
        var placements = Order.Collect();
        // Tested before the pause, so that system screens still take the pointer while the game is
        // paused.
        if (PickGraphic(placements, Pass.System, null, point) is { } systemGraphic)
            return systemGraphic;
        if (App.IsPaused)
            return null;

        var cameras = Camera.All;
        Component? found = PickGraphic(placements, Pass.Overlay, null, point);
        // The last camera comes first, and its graphics go before its colliders; any hit hides the
        // cameras before it.
        for (var i = cameras.Length - 1; i >= 0 && found is null; i--)
            found = PickGraphic(placements, Pass.Cameras, cameras[i], point) ?? (Component?)cameras[i].RayThrough(point).Cast();
        return found;
    }

    public static void Route()
    {
        var (button, hasMoved) = (Pointer.Primary, Pointer.Delta != default);
        // A press zeroes Delta, so it has to be tested by itself. Hold needs no target, as it uses
        // the stored receivers.
        var target = hasMoved || button.WasPressed || button.WasReleased || Pointer.Wheel != default ? Hover() : null;

        // A new press is also held, so this test must come first.
        if (button.WasPressed)
            Press(target);
        else if (button.IsHeld)
            Hold(hasMoved);
        else if (button.WasReleased)
            Release(target);

        if (Pointer.Wheel != default)
            Tell<IWheelListener>(Nearest<IWheelListener>(target), static listener => listener.OnWheel(Pointer.Wheel));
    }

    static Component? Hover()
    {
        var target = Pick(Pointer.Position);
        var (left, entered) = (hovered, hovered = target?.Object);
        // Climbs only to the first ancestor shared with the new object: from one button to another
        // in a panel, the panel hears nothing.
        for (var node = left; node is not null && entered?.IsWithin(node) != true; node = node.Parent)
            Tell<IHoverListener>(node, static listener => listener.OnPointerExit());
        for (var node = entered; node is not null && left?.IsWithin(node) != true; node = node.Parent)
            Tell<IHoverListener>(node, static listener => listener.OnPointerEnter());
        return target;
    }

    static void Press(Component? target)
    {
        (pressed, held, clickable) = (Nearest<IPressListener>(target), Nearest<IHoldListener>(target), Nearest<IClickListener>(target));
        (draggable, isDragging) = (Nearest<IDragListener>(target), false);
        // A press away from any control clears the focus.
        Control.Focused = Nearest<Control>(target)?.Get<Control>();

        // A press that something takes is the player's act; one on nothing that listens does nothing.
        if ((pressed ?? held ?? clickable ?? draggable) is not null)
            DataFolder.NotePlayerActed();
        Tell<IPressListener>(pressed, static listener => listener.OnPointerDown());
    }

    static void Hold(bool hasMoved)
    {
        if (draggable is not null && !isDragging && Vector2.Distance(Pointer.Position, Pointer.PressPosition) > DragThreshold)
            BeginDrag();
        if (isDragging && hasMoved)
            Tell<IDragListener>(draggable, static listener => listener.OnDrag());
        Tell<IHoldListener>(held, static listener => listener.OnPointerHeld());
    }

    // A list that starts to scroll takes the press away from the button in it.
    static void BeginDrag()
    {
        isDragging = true;
        // An object that listens for both clicks and drags keeps its click.
        if (clickable != draggable)
            clickable = null;
        if (held != draggable)
            held = null;
        if (pressed != draggable)
        {
            // The release is told now and the field cleared, so that Release does not tell it
            // twice.
            Tell<IPressListener>(pressed, static listener => listener.OnPointerUp());
            pressed = null;
        }

        Tell<IDragListener>(draggable, static listener => listener.OnDragBegin());
    }

    static void Release(Component? target)
    {
        // Decided before OnPointerUp runs, since a listener may change the objects. Two nulls also
        // match, but Tell ignores a null object.
        var isClick = clickable == Nearest<IClickListener>(target);
        Tell<IPressListener>(pressed, static listener => listener.OnPointerUp());
        if (isClick)
            Tell<IClickListener>(clickable, static listener => listener.OnClick());
        if (isDragging)
            Tell<IDragListener>(draggable, static listener => listener.OnDragEnd());
        (pressed, held, clickable, draggable, isDragging) = (null, null, null, null, false);
    }

    static SceneObject? Nearest<T>(Component? target) where T : class
    {
        for (var node = target?.Object; node is not null; node = target is Graphic ? node.Parent : null)
        {
            foreach (var component in node.Components)
            {
                // Gives the object, not the component, so that Tell reaches all its running
                // listeners of that type.
                if (component is T && component.IsRunning)
                    return node;
            }
        }

        return null;
    }

    static void Tell<T>(SceneObject? node, Action<T> news) where T : class
    {
        foreach (var component in node is null ? [] : node.Components)
        {
            // Checked again on delivery, as a listener may have stopped since the press. Guard
            // keeps one that throws from stopping the others.
            if (component is T listener && component.IsRunning)
                Log.Guard(listener, news);
        }
    }

    static Graphic? PickGraphic(ReadOnlySpan<Placement> placements, Pass pass, Camera? camera, Vector2 point)
    {
        for (var i = placements.Length - 1; i >= 0; i--)
        {
            // A missing canvas or clip does not exclude a graphic. Zero scale is ruled out before
            // the point is mapped into the box.
            if (placements[i] is { Renderer: Graphic { CatchesPointer: true } graphic, CatchesPointer: true } placement
                && placement.Canvas?.TakesInput != false
                && placement.IsShownBy(pass, camera)
                && graphic.Object.WorldScale is { X: not 0, Y: not 0 }
                && graphic.Box.Rect.Contains(graphic.Box.FromScreen(point))
                && placement.Clip?.OnScreen(camera?.ToScreenMatrix ?? Matrix3x2.Identity).Contains(point) != false)
                return graphic;
        }

        return null;
    }
}
