namespace Orvane.Promotion;

/// <summary>The slot of the full-screen ad, which an ad network's adapter fills.</summary>
public abstract class Interstitial
{
    /// <summary>How a show ended. The first two count as an ad that was seen.</summary>
    public enum Result { CLICKED, CLOSED, SHOW_FAILED, NOT_POSSIBLE_TO_SHOW, NOT_LOADED }
}
