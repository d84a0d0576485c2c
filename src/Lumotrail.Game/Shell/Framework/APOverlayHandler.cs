namespace Vivav;

/// <summary>An overlay, on an object with a canvas of its own.</summary>
public class APOverlayHandler : APHandler
{
    public Canvas OverlayCanvas => field ??= Object.Require<Canvas>();

    public bool IsActive => Object.IsActive;

    public void Show() => Object.IsActive = true;

    public void Hide() => Object.IsActive = false;
}
