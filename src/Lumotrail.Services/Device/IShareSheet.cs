namespace Lumotrail.Services.Device;

/// <summary>The system's way of handing something to another app.</summary>
public interface IShareSheet
{
    /// <summary>Offers a text, with the picture at a path of the data folder if one is given. It answers true when cancelled.</summary>
    void Show(string title, string message, string? picturePath = null, Action<bool>? onClosed = null);
}
