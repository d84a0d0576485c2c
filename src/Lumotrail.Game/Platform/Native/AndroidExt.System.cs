using Lumotrail.Services;
using Lumotrail.Services.Device;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Orvane.Native;

// Links, the store, and the system's own settings.
public sealed partial class AndroidExt
{
    static IDeviceBridge Bridge => LocalServices.Bridge;

    public static bool HasSystemFeature(string feature)
    {
        var isPresent = Bridge.HasFeature(Require(feature));
        Log.Info($"AndroidExt.hasSystemFeature for {feature} returned {isPresent}");
        return isPresent;
    }

    public static int GetMediaVolume() => Bridge.MediaVolume;

    public static void SetMediaVolume(int volume)
    {
        Debugger.Assert(volume >= 0, "AndroidExt.SetMediaVolume volume instance is less than 0");
        Bridge.MediaVolume = volume;
    }

    public static void MakePlusOneButton(string url, int annotation, int size, int x, int y)
    {
        Require(url);
        if (ApplicationUtil.IsRuntimeAndroid)
            Bridge.ShowRecommendButton(url, annotation, size, x, y);
    }

    public static void RemovePlusOneButton() => Bridge.RemoveRecommendButton();

    public override Vector2 GetContentSize() => Display.Size;

    public override Vector2 GetDeviceSize() => new(LocalServices.Device.Screen.WidthPixels, LocalServices.Device.Screen.HeightPixels);

    public override string GetWebViewVersion() => Bridge.WebViewVersion;

    public override bool CanOpenURL(string url)
    {
        Debugger.Assert(!string.IsNullOrEmpty(url), "AndroidExt.CanOpenUrl url instance is null or emtpy");
        return Bridge.CanOpenUrl(url);
    }

    public override void OpenURL(string url) => Bridge.OpenUrl(Require(url));

    public override void OpenStore(string appid)
    {
        Require(appid);
        if (ApplicationUtil.IsRuntimeGoogleStore)
            LocalServices.AppStore.OpenPage(appid);
        else if (ApplicationUtil.IsRuntimeAmazonStore)
            App.Host.OpenUrl($"amzn://apps/android?p={appid}");
    }

    public override void OpenReviewPage(string appid) => OpenStore(Require(appid));

    public override void ShowWebPage(string url)
    {
        Require(url);
        Log.Error("ShowWebPage need Etcetera Module Installed");
    }
}
