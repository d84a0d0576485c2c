using Lumotrail.Ads;

namespace Lumotrail.TestHost;

/// <summary>What a player does with ads.</summary>
public static class Watching
{
    // The network's close reaches the game a frame after the ad has gone, and the next ad loads in the frame after that.
    const int FramesToAnswer = 3;

    extension(Player player)
    {
        /// <summary>Waits until the ad manager has a video to show.</summary>
        public Player AwaitVideo() => player.Until(() => AdManager.Instance.IsPossibleToShowVideo());

        /// <summary>Sits through the video that has been asked for, until the game has heard of its reward.</summary>
        public Player WatchVideo() => player.UntilAd("VideoAd").Until(() => !player.Sees("VideoAd")).Step(FramesToAnswer);

        /// <summary>Closes the video that has been asked for before it has earned anything.</summary>
        public Player SkipVideo() => player.CloseAd("VideoAd");

        public Player CloseInterstitial() => player.CloseAd("InterstitialAd");

        Player UntilAd(string screen) => player.Until(() => player.Sees(screen), seconds: 5, what: $"{screen} shows");

        Player CloseAd(string screen) => player.UntilAd(screen).Wait(0.2).Click($"{screen}/Close").Step(FramesToAnswer);
    }
}
