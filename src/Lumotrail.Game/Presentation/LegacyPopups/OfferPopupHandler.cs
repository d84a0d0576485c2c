namespace Lumotrail.Presentation;

/// <summary>Offers a booster for a video, and answers whether the player wants it.</summary>
public abstract class OfferPopupHandler() : LegacyPopupHandler(escapeResult: false)
{
    public void OnClickWatch() => Choose(true);

    public void OnClickNoThanks() => Choose(false);
}

/// <summary>Offers one move with a turned piece.</summary>
public sealed class RewardRotatePopupHandler : OfferPopupHandler;
