using VexPlatform.Store;
using Vivav;

namespace Lumotrail.Shell;

/// <summary>Asks how the player likes the game, and leads on to the store or to the help desk.</summary>
public sealed class HavingFunPopup : GamePopup
{
    /// <summary>Counts the times that it was shown.</summary>
    public const string ShowCountKey = "HAVINGFUN_SHOW_COUNT";

    public const int MostShows = 3;

    public override void OnEscape() => Hide(FollowUpPopup.Cancel);

    public void OnClickYes() => FollowUp(nameof(RateUsPopup), RateUsPopup.Rate, OpenReviews);

    public void OnClickNoReally() => FollowUp(nameof(GiveUsFeedbackPopup), GiveUsFeedbackPopup.Contact, HelpVisit.Begin);

    internal static void OpenReviews()
    {
        Quorrel.OpenStore(reviewPage: true);
        Preferences.SetInt(ShowCountKey, MostShows);
        Preferences.Save();
    }

    void FollowUp(string popup, string agreement, Action onAgreed)
    {
        Choose(null);
        APPopupManager.Show(popup, PageCamera, "", result =>
        {
            if (agreement.Equals(result))
                onAgreed();
        });
    }
}
