using Lumotrail.Ads;
using Orvane.Diagnostics;
using VexModule.Core;
using OVTool = VexModule.ToolkitRoot.OVTool;

namespace Lumotrail.Presentation;

/// <summary>Keeps its object just above the banner, or above the bottom of the screen while no ads run.</summary>
public sealed class BannerAnchor : Component
{
    static readonly List<BannerAnchor> bannerAnchors = [];
    static BannerAnchor? checkInstance;
    static float checkerTick;
    static bool previousStatus;

    /// <summary>Whether an anchor that is enabled from now on watches for ads starting and stopping, on behalf of all.</summary>
    public static bool useCheckBannerAnchorAutomatically { get; set; }

    /// <summary>In seconds.</summary>
    public static float checkPeriod { get; set; } = 1;

    public static bool BannerActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Rearrange();
        }
    } = true;

    /// <summary>The gap below the object, in millimetres.</summary>
    public float offsetMilli { get; set; }

    static bool AdsRun => AdManager.Instance.Running;

    /// <summary>Takes its place in the next frame, when the cameras have settled.</summary>
    public void UpdatePosition() => Run(PlaceNextFrame());

    public void UpdatePosition(ScreenOrientation orientation) => UpdatePosition();

    protected override void OnEnable()
    {
        if (useCheckBannerAnchorAutomatically && checkInstance is not { IsAlive: true })
            (checkInstance, previousStatus) = (this, AdsRun);

        OrientationObserver.onChange += UpdatePosition;
        UpdatePosition();
        bannerAnchors.Add(this);
    }

    protected override void OnDisable()
    {
        OrientationObserver.onChange -= UpdatePosition;
        bannerAnchors.Remove(this);
    }

    protected override void OnUpdate()
    {
        if (checkInstance != this || (checkerTick += Clock.Delta) < checkPeriod)
            return;

        checkerTick -= checkPeriod;
        if (previousStatus == AdsRun)
            return;

        previousStatus = AdsRun;
        Rearrange();
    }

    static void Rearrange() => bannerAnchors.ForEach(anchor => anchor.Place());

    IEnumerator<Wait> PlaceNextFrame()
    {
        yield return Wait.NextFrame;
        Place();
    }

    void Place()
    {
        if (Object.FindCameraForObject() is not { } camera)
        {
            Debugger.Assert(false, $"BannerAnchor.UpdatePosition() Camera is null : Go[{Object.Name}]");
            return;
        }

        var bottom = camera.Object.Position.Y + camera.Object.Get<DesignCamera>()?.ScreenExtents.Bottom ?? camera.View.Bottom;
        var banner = AdsRun ? OVTool.ConvertPixelToWorldLength(camera, AdManager.GetBannerHeightInPixel()) : 0;
        Object.Position = Object.Position.WithY(bottom + banner + OVTool.ConvertMillimeterToWorldLength(camera, offsetMilli));
    }
}
