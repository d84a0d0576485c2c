namespace Lumotrail.Services.Attribution;

/// <summary>Hears where the install came from, and where the link that opened the game did.</summary>
public interface IConversionListener
{
    void OnConversionData(string json);

    void OnConversionDataFailure(string error);

    void OnAppOpenAttribution(string json);

    void OnAppOpenAttributionFailure(string error);
}
