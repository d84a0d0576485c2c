using VexModule.OVSound;
using Vivav;

namespace Lumotrail.Shell;

/// <summary>A popup of the play page: its buttons click, and it answers the back key.</summary>
public abstract class GamePopup : APPopupHandler
{
    /// <summary>What a popup that opens another one shows it on.</summary>
    protected static Camera PageCamera => APPageManager.CurrentPage?.camera ?? throw new InvalidOperationException("No page is open.");

    /// <summary>
    /// What a popup that opens another one over the strip of our other games shows it on: the strip's camera while the strip
    /// is shown, so that the new popup's curtain dims the strip and takes its presses as it does the page's.
    /// </summary>
    protected static Camera CameraOverStrip =>
        CrossPromotionManager.Instance is { state: CP_State.SHOW } strip ? strip.cam_lineup : PageCamera;

    bool IsCovered => APPopupManager.CurrentPopup is { } top && top != this;

    /// <summary>The back key has been released while the popup is open, and no other lies over it.</summary>
    public virtual void OnEscape() { }

    protected static void PlayClick() => OVSoundHelper.Play("button");

    /// <summary>Closes it as a button does.</summary>
    protected void Choose(object? result)
    {
        PlayClick();
        Hide(result);
    }

    protected override void OnUpdate()
    {
        if (IsOpen && Keyboard.Back.WasReleased && !IsCovered)
            OnEscape();
    }
}
