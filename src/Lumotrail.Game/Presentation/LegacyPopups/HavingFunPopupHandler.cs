using Lumotrail.Shell;

namespace Lumotrail.Presentation;

/// <summary>Asks how the player likes the game, and follows the answer up with another popup.</summary>
public sealed class HavingFunPopupHandler() : LegacyPopupHandler(FollowUpPopup.Cancel)
{
    public void OnClickYes() => FollowUp(nameof(RateUsPopup), RateUsPopup.Rate, HavingFunPopup.OpenReviews);

    public void OnClickNoReally() => FollowUp(nameof(GiveUsFeedbackPopup), GiveUsFeedbackPopup.Contact, HelpVisit.Begin);

    void FollowUp(string popupName, string agreement, Action onAgreed)
    {
        if (!Choose(null))
            return;

        Scene.ShowPopup(popupName, "", answer =>
        {
            if (answer as string == agreement)
                onAgreed();
        });
    }
}
