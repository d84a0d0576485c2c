using VexPlatform.Diagnostics;

namespace Lumotrail.PlatformCore;

/// <summary>Hears the device's answer to one request, and passes it to whichever callbacks its creator has filled in.</summary>
public sealed class NativeInterfaceManager
{
    public Action<string>? onAlertButtonClicked { get; init; }

    public Action? onAlertButtonCanceled { get; init; }

    public Action<bool>? onShareClosed { get; init; }

    public Action<string>? onTakePhotoSucceeded { get; init; }

    public Action? onTakePhotoCanceled { get; init; }

    public Action<string>? onSelectAlbumSucceeded { get; init; }

    public Action? onSelectAlbumCanceled { get; init; }

    public Action<int>? onPermissionGranted { get; init; }

    public void alertButtonClicked(string positiveButton) =>
        Pass(onAlertButtonClicked, positiveButton, "alertButtongClicked positiveButton");

    public void alertButtonCanceled() => onAlertButtonCanceled?.Invoke();

    public void showShareClosed(bool isCanceled) => onShareClosed?.Invoke(isCanceled);

    public void takePhotoSucceeded(string filePath) => Pass(onTakePhotoSucceeded, filePath, "takePhotoSucceeded filepath");

    public void takePhotoCanceled() => onTakePhotoCanceled?.Invoke();

    public void selectAlbumSucceeded(string filePath) => Pass(onSelectAlbumSucceeded, filePath, "selectAlbumSucceeded filepath");

    public void selectAlbumCanceled() => onSelectAlbumCanceled?.Invoke();

    public void OnPermissionGranted(int granted) => onPermissionGranted?.Invoke(granted);

    static void Pass(Action<string>? callback, string text, string what)
    {
        Debugger.Assert(!string.IsNullOrEmpty(text), $"NativeInterfaceManager.{what} instance is null or empty");
        callback?.Invoke(text);
    }
}
