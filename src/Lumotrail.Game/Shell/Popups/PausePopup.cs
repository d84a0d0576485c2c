using VexModule.OVSound;
using Vivav;

namespace Lumotrail.Shell;

/// <summary>The menu over a paused game.</summary>
public sealed partial class PausePopup : APPopupHandler
{
    /// <summary>Raised when the player asks for a new game.</summary>
    public static event Action? OnRestart;

    public void OnClickRestart()
    {
        OVSoundHelper.Play("button");
        if (OnRestart is { } restart)
        {
            Director.Instance.EndStageEvent(true);
            restart();
        }

        Hide(null);
    }
}
