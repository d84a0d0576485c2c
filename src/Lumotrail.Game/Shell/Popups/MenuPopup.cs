namespace Lumotrail.Shell;

/// <summary>A popup with the strip of our other games, and with buttons for the help desk and the leaderboard.</summary>
/// <param name="zone">Where in the game the strip is shown.</param>
/// <param name="analyticsName">What analytics calls the popup.</param>
public abstract class MenuPopup(string zone, string analyticsName) : GamePopup
{
    public override void OnDidLeave() => CrossPromotionManager.HideIfShown();

    public void OnClickHelp()
    {
        PlayClick();
        HelpVisit.Begin();
    }

    public void OnClickLeaderboard()
    {
        PlayClick();
        LeaderboardVisit.Begin(analyticsName);
    }

    protected void ShowPromotion() => CrossPromotionManager.Instance?.Show(zone, CP_Mode.LINEUP);
}
