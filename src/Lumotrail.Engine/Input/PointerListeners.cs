namespace Lumotrail.Engine.Input;

// A collider's events go to the components of its own object. A graphic's go to those of the nearest object, on or
// above it, that has such a listener. Where the pointer is, and how it has moved, is on Pointer.

/// <summary>Hears the pointer come onto its object, or anything below it, and leave again.</summary>
public interface IHoverListener
{
    void OnPointerEnter();

    void OnPointerExit();
}

/// <summary>Hears a press, and the release that ends it, wherever the pointer is by then.</summary>
public interface IPressListener
{
    void OnPointerDown();

    void OnPointerUp();
}

/// <summary>Hears every frame between a press and its release, whether or not the pointer moves.</summary>
public interface IHoldListener
{
    void OnPointerHeld();
}

/// <summary>Hears a press and release on its object that did not become another object's drag.</summary>
public interface IClickListener
{
    void OnClick();
}

/// <summary>Hears a press that has moved far enough to be a drag.</summary>
public interface IDragListener
{
    void OnDragBegin();

    void OnDrag();

    void OnDragEnd();
}

/// <summary>Hears the mouse wheel.</summary>
public interface IWheelListener
{
    void OnWheel(Vector2 notches);
}
