namespace Lumotrail.Shell;

/// <summary>The menu over a paused game.</summary>
public sealed partial class PausePopup : GamePopup
{
    /// <summary>Raised when the player asks for a new game.</summary>
    public static event Action? OnRestart;

    public override void OnEscape() => Choose(null);

    public void OnClickRestart()
    {
        PlayClick();
        if (OnRestart is { } restart)
        {
            Director.Instance.EndStageEvent(true);
            restart();
        }

        Hide(null);
    }
}
