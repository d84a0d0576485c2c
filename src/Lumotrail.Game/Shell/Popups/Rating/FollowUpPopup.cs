namespace Lumotrail.Shell;

/// <summary>The request that follows the player's verdict on the game.</summary>
/// <param name="agreement">Its result when the player agrees.</param>
public abstract class FollowUpPopup(string agreement) : GamePopup
{
    public const string Cancel = "CANCEL";

    public override void OnEscape() => Hide(Cancel);

    public void OnClickSend() => Choose(agreement);

    public void OnClickNoThanks() => Choose(Cancel);
}

/// <summary>Asks a happy player for a rating.</summary>
public sealed class RateUsPopup() : FollowUpPopup(Rate)
{
    public const string Rate = "RATE";
}

/// <summary>Asks an unhappy player to tell the help desk why.</summary>
public sealed class GiveUsFeedbackPopup() : FollowUpPopup(Contact)
{
    public const string Contact = "CRM";
}
