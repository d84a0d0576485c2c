using Lumotrail.PlatformCore;
using Lumotrail.Services;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Orvane.Native;

// Sharing, photos, and the permissions that they need. Each request keeps its own callback, so none is left pending.
public sealed partial class AndroidExt
{
    const int MayAsk = 1, Granted = 2;
    const string StoragePermission = "android.permission.WRITE_EXTERNAL_STORAGE";
    const string SharedPicture = "shot.png";

    public override void ShowShare(string title, string message, Action<bool>? callback)
    {
        Require(title);
        Require(message);
        if (!ApplicationUtil.IsRuntimeAndroid)
            return;

        var listener = new NativeInterfaceManager { onShareClosed = Logged(callback, _ => "shareClosedEvent") };
        LocalServices.ShareSheet.Show(title, message, onClosed: listener.showShareClosed);
    }

    public override void ShowShare(string title, string message, Texture texture, Action<bool>? callback)
    {
        if (ApplicationUtil.IsRuntimeAndroid && HasImageSharePermission(StoragePermission)
            && DataFolder.Write(SharedPicture, texture.EncodePng()))
            LocalServices.ShareSheet.Show(Require(title), Require(message), SharedPicture);
        else
            ShowShare(title, message, callback);
    }

    public override void TakePhoto(int width, int height, string fileName, Action<string>? callback)
    {
        Require(fileName);
        Debugger.Assert(width > 0, "AndroidExt.TakePhoto width instance is less than 0");
        Debugger.Assert(height > 0, "AndroidExt.TakePhoto height instance is less than 0");
        if (!ApplicationUtil.IsRuntimeAndroid)
            return;

        var listener = new NativeInterfaceManager
        {
            onTakePhotoSucceeded = Logged(callback, path => $"takePhotoSucceededEvent: {path}"),
            onTakePhotoCanceled = static () => Log.Info("takePhotoCanceledEvent: "),
        };
        Bridge.TakePhoto(width, height, fileName, Either(listener.takePhotoSucceeded, listener.takePhotoCanceled));
    }

    public override void SelectAlbum(int width, int height, string fileName, Action<string>? callback)
    {
        Require(fileName);
        if (!ApplicationUtil.IsRuntimeAndroid)
            return;

        var listener = new NativeInterfaceManager
        {
            onSelectAlbumSucceeded = Logged(callback, path => $"selectAlbumSucceededEvent: {path}"),
            onSelectAlbumCanceled = static () => Log.Info("selectAlbumCanceledEvent: "),
        };
        Bridge.PickFromAlbum(width, height, fileName, Either(listener.selectAlbumSucceeded, listener.selectAlbumCanceled));
    }

    public override void ChoosePhotoAlbum(Action<Texture?>? callback) => Log.Error("ChoosePhotoAlbum need Etcetera Module Installed");

    public override bool HasCamera()
    {
        Log.Info($"AndroidExt.Camera.getNumberOfCameras : {Bridge.CameraCount}");
        return Bridge.CameraCount > 0;
    }

    public override int HasPermission(string permission)
    {
        Debugger.Verbose($"AndroidExt.HasPermission: {permission}");
        return LocalServices.Device.HasPermission(Require(permission)) ? Granted : MayAsk;
    }

    public override void GrantPermission(string permission, Action<int>? callback)
    {
        Debugger.Verbose($"AndroidExt.GrantPermission : {permission}");
        var listener = new NativeInterfaceManager
        {
            onPermissionGranted = granted =>
            {
                Debugger.Verbose($"AndroidExt.PermissionRequestCallback : permissionGranted - {granted}");
                callback?.Invoke(granted);
            },
        };
        LocalServices.Device.RequestPermission(Require(permission), isHeld => listener.OnPermissionGranted(isHeld ? Granted : MayAsk));
    }

    static Action<T> Logged<T>(Action<T>? callback, Func<T, string> logLine) => answer =>
    {
        Log.Info(logLine(answer));
        callback?.Invoke(answer);
    };

    /// <summary>Asks for a permission that is not held, which then counts from the next share on.</summary>
    bool HasImageSharePermission(string permissionKey)
    {
        Debugger.Verbose($"AndroidExt.HasImageSharePermission : permissionKey - {permissionKey}");
        var state = HasPermission(Require(permissionKey));
        if (state == MayAsk)
            GrantPermission(permissionKey, null);
        return state == Granted;
    }
}
