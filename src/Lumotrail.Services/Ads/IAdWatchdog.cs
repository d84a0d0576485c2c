namespace Lumotrail.Services.Ads;

/// <summary>Keeps an eye on full-screen ads while the game, being paused, cannot.</summary>
public interface IAdWatchdog
{
    /// <summary>How long a watched ad may stay before the player is asked about it.</summary>
    TimeSpan Limit { set; }

    string Question { set; }

    /// <summary>Hears the caption of the button that the player answered with, or null for the back key.</summary>
    Action<string?>? OnAnswer { set; }

    void WatchNextAd();

    /// <summary>Ends whichever ad is showing by then, and reports before that ad reports its close.</summary>
    void EndAdAfter(TimeSpan wait, Action onDone);
}
