/*
 * Stands in for the phone's services with fixed answers, a journal and the computer's browser.
 * Photo and album requests are recorded and then answered with null through a posted callback.
 * Pausing the game raises MemoryTrimmed, and the recommend button lives on a canvas of its own in
 * the system layer until it is replaced or removed.
 */
using System.Globalization;
using Lumotrail.Services.Look;

namespace Lumotrail.Services.Device;

/// <summary>A phone with no camera, no web view and an empty album, whose browser is the computer's.</summary>
sealed class LocalDeviceBridge : IDeviceBridge
{
    const int LoudestVolume = 15;
    const int TrimLevelWhenHidden = 20;

    static readonly string[] Features = ["android.hardware.touchscreen", "android.hardware.screen.portrait", "android.hardware.wifi"];
    static readonly string[] Schemes = [Uri.UriSchemeHttps, Uri.UriSchemeHttp, Uri.UriSchemeMailto];

    readonly Journal journal = new("bridge");
    SceneObject? recommendButton;

    /// <summary>
    /// Only going into the pause raises the event; coming back does not. The megabytes are
    /// formatted independently of the computer's culture, so listeners can parse them.
    /// </summary>
    public LocalDeviceBridge(IDevice device) => App.PauseChanged += isPaused =>
    {
        if (isPaused)
            MemoryTrimmed?.Invoke(TrimLevelWhenHidden, device.UsedMemoryMegabytes.ToString(CultureInfo.InvariantCulture));
    };

    public event Action<int, string>? MemoryTrimmed;

    public int CameraCount => 0;

    /// <summary>The phone's own setting. It leaves the computer's volume alone.</summary>
    public int MediaVolume { get; set => field = Math.Clamp(value, 0, LoudestVolume); } = LoudestVolume;

    public string WebViewVersion => "Unknown";

    /// <summary>
    /// Names are compared exactly, including case.
    /// </summary>
    public bool HasFeature(string feature) => Features.Contains(feature);

    // A computer's opener would also run a program, given its path.
    public bool CanOpenUrl(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address) && Schemes.Contains(address.Scheme);

    public void OpenUrl(string url)
    {
        // The scheme is checked first, so that an address of another kind never reaches the host.
        // Both kinds of failure end in the same warning, which leaves the address out.
        if (!CanOpenUrl(url) || !App.Host.OpenUrl(url))
            Log.Warning("An address could not be opened.");
    }

    public void TakePhoto(int width, int height, string fileName, Action<string?> onAnswer) =>
        ComeBackEmpty("takePhoto", new { width, height, fileName }, onAnswer);

    public void PickFromAlbum(int width, int height, string fileName, Action<string?> onAnswer) =>
        ComeBackEmpty("pickFromAlbum", new { width, height, fileName }, onAnswer);

    public void ShowRecommendButton(string url, int annotation, int size, int x, int y)
    {
        // Removes the previous button first, because the field can track only one and an older
        // canvas could no longer be destroyed.
        RemoveRecommendButton();
        journal.Record("recommendButton", new { url, annotation, size });
        var button = Widgets.RoundButton("Recommend", Art.Common["icon_plus"], () => OpenUrl(url));
        // The caller counts y downwards from the top, while the layout counts upwards: y = 40 is
        // pinned at -40. Annotation and size don't affect the drawing.
        recommendButton = SystemLayer.Add(new Canvas().On("Recommendation").With(button.Pinned(Pin.TopLeft, x, -y, Pin.TopLeft)).Object);
    }

    public void RemoveRecommendButton()
    {
        recommendButton?.Destroy();
        // Forgetting the object makes a repeated removal do nothing.
        recommendButton = null;
    }

    void ComeBackEmpty(string request, object details, Action<string?> onAnswer)
    {
        journal.Record(request, details);
        Answers.Post(() => onAnswer(null));
    }
}
