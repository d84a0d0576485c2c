using Lumotrail.Shell;

namespace Lumotrail.Presentation;

/// <summary>Asks before the program ends. It answers false when the player stays.</summary>
public sealed class QuitPopupHandler() : LegacyPopupHandler(escapeResult: false)
{
    public void OnClickPlayOn() => Choose(false);

    public void OnClickQuit()
    {
        PlayClick();
        Director.Instance.EndStageEvent(isClear: false);
        App.Quit();
    }
}
