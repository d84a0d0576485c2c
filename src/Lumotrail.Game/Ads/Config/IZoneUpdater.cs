namespace Orvane.Promotion;

/// <summary>Adjusts the interstitial zones after they have been loaded.</summary>
public interface IZoneUpdater
{
    void UpdateZone();
}
