namespace Lumotrail.Services.Device;

/// <summary>The phone's lesser services, which only code on its own side can reach.</summary>
public interface IDeviceBridge
{
    /// <summary>The system would like memory back: how urgently, and the megabytes that the game is using.</summary>
    event Action<int, string>? MemoryTrimmed;

    int CameraCount { get; }

    int MediaVolume { get; set; }

    string WebViewVersion { get; }

    bool HasFeature(string feature);

    bool CanOpenUrl(string url);

    void OpenUrl(string url);

    /// <summary>Answers with the path of a new photo, or with null when none was taken.</summary>
    void TakePhoto(int width, int height, string fileName, Action<string?> onAnswer);

    /// <summary>Answers with the path of a picture from the album, or with null when none was chosen.</summary>
    void PickFromAlbum(int width, int height, string fileName, Action<string?> onAnswer);

    /// <summary>Lays a button that recommends a web page over the game, so many pixels from the top left.</summary>
    void ShowRecommendButton(string url, int annotation, int size, int x, int y);

    void RemoveRecommendButton();
}
