namespace Lumotrail.Shell;

/// <summary>Offers a booster for a video, and answers whether the player wants it.</summary>
public abstract class BoosterOfferPopup : GamePopup
{
    public override void OnEscape() => Hide(false);

    public void OnClickWatch() => Choose(true);

    public void OnClickNoThanks() => Choose(false);
}

/// <summary>Offers one move with a turned piece.</summary>
public sealed class RewardRotatePopup : BoosterOfferPopup;
