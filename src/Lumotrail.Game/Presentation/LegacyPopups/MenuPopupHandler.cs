using Lumotrail.Shell;

namespace Lumotrail.Presentation;

/// <summary>A popup with the strip of our other games, and with buttons for the help desk and the leaderboard.</summary>
/// <param name="escapeResult">Its result when the back key closes it.</param>
/// <param name="analyticsName">What analytics calls the popup.</param>
public abstract class MenuPopupHandler(object? escapeResult, string analyticsName) : LegacyPopupHandler(escapeResult)
{
    public override void OnEnterPopup(object? param) => CrossPromotionManager.Instance?.Show(PopupName, CP_Mode.LINEUP);

    public override void OnLeavePopup() => CrossPromotionManager.HideIfShown();

    public void OnClickHelp()
    {
        PlayClick();
        HelpVisit.Begin();
    }

    public void OnClickLeaderboard()
    {
        PlayClick();
        LeaderboardVisit.Begin(analyticsName, Scene.Lock, Scene.Unlock);
    }
}
