using VexModule.OVSound;
using Vivav;

namespace Lumotrail.Shell;

/// <summary>A popup of the play page: its buttons click, and it answers the back key.</summary>
public abstract class GamePopup : APPopupHandler
{
    /// <summary>The back key has been released while the popup is open.</summary>
    public abstract void OnEscape();

    protected static void PlayClick() => OVSoundHelper.Play("button");

    /// <summary>Closes it as a button does.</summary>
    protected void Choose(object? result)
    {
        PlayClick();
        Hide(result);
    }

    protected override void OnUpdate()
    {
        if (IsOpen && Keyboard.Back.WasReleased)
            OnEscape();
    }
}
