namespace Lumotrail.Services.Ads;

/// <summary>A strip along one edge of the screen. Once it is disposed of it is gone, and raises nothing more.</summary>
public interface IBannerAd : IDisposable
{
    AdEvents Events { set; }

    /// <summary>Null until an ad has loaded.</summary>
    AdResponse? Response { get; }

    bool IsShown { get; set; }

    /// <summary>Loads an ad, and from then on another every so often while it is shown.</summary>
    void Load(AdRequest request);
}
