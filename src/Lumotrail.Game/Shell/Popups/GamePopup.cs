using VexModule.OVSound;
using Vivav;

namespace Lumotrail.Shell;

/// <summary>A popup of the play page: its buttons click, and it answers the back key.</summary>
public abstract class GamePopup : APPopupHandler
{
    /// <summary>What a popup that opens another one shows it on.</summary>
    protected static Camera PageCamera => APPageManager.CurrentPage?.camera ?? throw new InvalidOperationException("No page is open.");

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
