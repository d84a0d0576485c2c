namespace Lumotrail.Engine.UI;

/// <summary>A control that acts when it is clicked.</summary>
public class Button : Control, IClickListener
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    public virtual void OnClick()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
