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

    public virtual void OpenStore(string appid) { }

    public virtual void SystemAlert(string title, string message, string positiveButton, string? negativeButton, Action<bool>? callback) =>
        Log.Info($"SystemAlert {title} Fail : Not Impl.");

    public virtual void ShowShare(string title, string message, Action<bool>? callback) { }

    public virtual void ShowShare(string title, string message, Texture texture, Action<bool>? callback) { }

    public virtual void ShowAlert(string title, string message, string positiveButton, Action<bool>? callback) { }

    public virtual void ShowAlert(string title, string message, string positiveButton, string negativeButton, Action<bool>? callback) { }

    public virtual float GetUsedMemoryByMegabytes() => 0;
}
