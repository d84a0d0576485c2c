namespace Lumotrail.Shell;

/// <summary>Asks before the program ends. It answers false when the player stays.</summary>
public sealed class QuitPopup : GamePopup
{
    public override void OnEscape() => Hide(false);

    public void OnClickPlayOn() => Choose(false);

    public void OnClickQuit()
    {
        PlayClick();
        Director.Instance.EndStageEvent(false);
        App.Quit();
    }
}
