namespace Lumotrail.Ads;

/// <summary>A popup that can be left without choosing anything.</summary>
public interface ICancelablePopup
{
    void Cancel();
}
