namespace Lumotrail.Ads;

/// <summary>The bits by which <see cref="AdManager.Run"/> is told which kinds of ad to run.</summary>
public static class AdManagerMode
{
    public const int Banner = 1;
    public const int Interstitial = 16;
    public const int Video = 256;
    public const int All = Banner | Interstitial | Video;
}
