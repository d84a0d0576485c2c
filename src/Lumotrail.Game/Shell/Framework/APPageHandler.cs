namespace Vivav;

/// <summary>A page: one of the screens of which <see cref="APPageManager"/> shows one at a time.</summary>
public abstract class APPageHandler : APHandler
{
    /// <summary>Also draws the page's popups and effects, and the screen lock.</summary>
    public required Camera camera { get; init; }

    public required Canvas canvas { get; init; }

    public Camera PageCamera => camera;

    public Canvas PageCanvas => canvas;

    public CanvasScale? CS => canvas.Object.Get<CanvasScale>();

    public virtual bool InputEnabled
    {
        get => canvas.TakesInput;
        set => canvas.TakesInput = value;
    }

    public void Show() => Object.IsActive = true;

    public void Hide() => Object.IsActive = false;
}
