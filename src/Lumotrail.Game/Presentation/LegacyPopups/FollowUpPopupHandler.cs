using Lumotrail.Shell;

namespace Lumotrail.Presentation;

/// <summary>A request that is answered with <paramref name="agreement"/>, or else cancelled.</summary>
public abstract class FollowUpPopupHandler(string agreement) : LegacyPopupHandler(FollowUpPopup.Cancel)
{
    public void OnClickSend() => Choose(agreement);

    public void OnClickNoThanks() => Choose(FollowUpPopup.Cancel);
}

/// <summary>Asks for a rating.</summary>
public sealed class RateUsPopupHandler() : FollowUpPopupHandler(RateUsPopup.Rate);

/// <summary>Asks for a message to the help desk.</summary>
public sealed class GiveUsFeedbackPopupHandler() : FollowUpPopupHandler(GiveUsFeedbackPopup.Contact);
