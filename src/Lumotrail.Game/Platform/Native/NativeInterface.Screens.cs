using VexPlatform.Diagnostics;

namespace Orvane;

// What sends the player away sets a recover point first, so that coming back is not taken for a return to the game.
public static partial class NativeInterface
{
    /// <summary>The one way out that sets no recover point.</summary>
    public static void OpenStore(string appid) => impl.OpenStore(Require(appid));

    public static void OpenURL(string url) => Away("openurl").OpenURL(Require(url));

    public static void OpenReviewPage(string appid)
    {
        Debugger.Assert(!string.IsNullOrEmpty(appid), "NativeInterface.OpenReviewPage appid instance is null or emtpy");
        Away("openReviewPage").OpenReviewPage(appid);
    }

    public static void ShowWebPage(string url) => Away("webpage").ShowWebPage(Require(url));

    public static void SystemAlert(
        string title, string message, string positiveButton, string? negativeButton = null, Action<bool>? callback = null) =>
        Away("alert").SystemAlert(Require(title), message, Require(positiveButton), negativeButton, callback);

    public static void ShowAlert(string title, string message, string positiveButton, Action<bool>? callback) =>
        Away("showalert").ShowAlert(Require(title), Require(message), positiveButton, callback);

    public static void ShowAlert(string title, string message, string positiveButton, string negativeButton, Action<bool>? callback) =>
        Away("showalert").ShowAlert(Require(title), Require(message), positiveButton, negativeButton, callback);

    /// <summary>The callback hears whether the player cancelled.</summary>
    public static void ShowShare(string title, string message, Action<bool>? callback = null) =>
        Away("showshare").ShowShare(Require(title), Require(message), callback);

    /// <summary>The callback is called only if the text has to be shared without the picture.</summary>
    public static void ShowShare(string title, string message, Texture texture, Action<bool>? callback) =>
        Away("showshare").ShowShare(Require(title), Require(message), texture, callback);

    public static void ChoosePhotoAlbum(Action<Texture?>? callback) => Away("photoalbum").ChoosePhotoAlbum(callback);

    public static void TakePhoto(int width, int height, string fileName, Action<string>? callback) =>
        Away("takephoto").TakePhoto(width, height, Require(fileName), callback);

    public static void SelectAlbum(int width, int height, string fileName, Action<string>? callback) =>
        Away("selectalbum").SelectAlbum(width, height, Require(fileName), callback);

    static Native.NativeInterfaceBase Away(string recoverPoint)
    {
        Platform.SetRecoverPoint(recoverPoint);
        return impl;
    }
}
