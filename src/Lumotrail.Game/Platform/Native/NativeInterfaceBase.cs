using Lumotrail.Services;

namespace Orvane.Native;

/// <summary>What a device can be asked, with the answers of one that has no native side.</summary>
public abstract class NativeInterfaceBase
{
    protected const string NoIdentifier = "empty";
    protected const string DefaultCountry = "KR";

    public virtual bool IsMusicPlaying() => false;

    public virtual string GetCurrentLocaleID() => DefaultCountry;

    public virtual string GetBundleVersion() => LocalServices.Device.AppVersion;

    public virtual int GetBundleVersionCode() => 0;

    public virtual int GetAndroidAPILevel() => 0;

    public virtual string GetBundleIdentifier() => LocalServices.Device.AppId;

    public virtual string VendorIdentifier() => NoIdentifier;

    public virtual Vector2 GetContentSize() => Vector2.Zero;

    public virtual Vector2 GetDeviceSize() => Vector2.Zero;

    public virtual bool CanOpenURL(string url) => true;

    public virtual void OpenURL(string url) { }

    public virtual void OpenStore(string appid) { }

    public virtual void OpenReviewPage(string appid) { }

    public virtual bool IsCloudAvailable() => false;

    public virtual void SystemAlert(string title, string message, string positiveButton, string? negativeButton, Action<bool>? callback) =>
        Log.Info($"SystemAlert {title} Fail : Not Impl.");

    public virtual void ShowWebPage(string url) => App.Host.OpenUrl(url);

    public virtual void ChoosePhotoAlbum(Action<Texture?>? callback)
    {
        Log.Info("ChoosePhotoAlbum is not implemented here");
        Platform.SafeCallback(callback, null);
    }

    public virtual bool HasCamera() => true;

    public virtual void ShowShare(string title, string message, Action<bool>? callback) { }

    public virtual void ShowShare(string title, string message, Texture texture, Action<bool>? callback) { }

    public virtual void TakePhoto(int width, int height, string fileName, Action<string>? callback) { }

    public virtual void GrantPermission(string permission, Action<int>? callback) { }

    public virtual int HasPermission(string permission) => 0;

    public virtual void SelectAlbum(int width, int height, string fileName, Action<string>? callback) { }

    public virtual void ShowAlert(string title, string message, string positiveButton, Action<bool>? callback) { }

    public virtual void ShowAlert(string title, string message, string positiveButton, string negativeButton, Action<bool>? callback) { }

    public virtual float GetUsedMemoryByMegabytes() => 0;

    public virtual string GetWebViewVersion() => "Unknown";

    public virtual void SetPreferredMinViewSize(float width, float height) { }
}

/// <summary>The native interface of a device that has none.</summary>
public sealed class DummyExt : NativeInterfaceBase;
