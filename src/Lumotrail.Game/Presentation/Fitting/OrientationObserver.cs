using Lumotrail.Services;
using Orvane.Diagnostics;
using static Lumotrail.Engine.Hosting.ScreenOrientation;

namespace Lumotrail.Presentation;

/// <summary>Follows the screen between portrait and landscape, and holds it upright while the device's rotation is locked.</summary>
public sealed class OrientationObserver : Component
{
    static readonly Vector2 PortraitResolution = new(640, 960), LandscapeResolution = new(960, 640);
    static readonly ScreenOrientation[] AllWays = [Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight];

    static bool androidLock;

    /// <summary>Raised a frame after the screen has taken the shape of a new orientation.</summary>
    public static event Action<ScreenOrientation>? onChange;

    public static ScreenOrientation Orientation { get; private set; }

    public static bool IsPortrate => androidLock || IsScreenPortrait;

    /// <summary>What the screen itself says, whatever the lock.</summary>
    internal static bool IsScreenPortrait => Display.Orientation switch
    {
        LandscapeLeft or LandscapeRight => false,
        AutoRotation => !Display.AutoRotations.Contains(LandscapeLeft) && !Display.AutoRotations.Contains(LandscapeRight),
        _ => true,
    };

    /// <summary>Stops the screen from turning, or lets it turn every way unless the device forbids that.</summary>
    public static void OrientationLock(bool isLock)
    {
        if (isLock)
        {
            Display.AutoRotations.Clear();
        }
        else if (!androidLock)
        {
            Display.AutoRotations.UnionWith(AllWays);
            Display.Orientation = AutoRotation;
        }
    }

    protected override void OnWake()
    {
        Adopt(Display.Orientation);
        ReadLock();
    }

    protected override void OnAppFocus(bool hasFocus) => ReadLock();

    protected override void OnUpdate()
    {
        var wanted = IsPortrate ? Portrait : LandscapeLeft;
        if (wanted != Orientation)
            ChangeTo(wanted);
    }

    static void Adopt(ScreenOrientation orientation)
    {
        Orientation = orientation;
        Debugger.Assert(Camera.Main is not null);
        if (Camera.Main?.Object.Get<DesignCamera>() is not { } design)
            return;

        if (orientation is Portrait or LandscapeLeft)
            design.Effective.Resolution = orientation == Portrait ? PortraitResolution : LandscapeResolution;

        design.Apply();
    }

    static IEnumerator<Wait> Announce(ScreenOrientation orientation)
    {
        yield return Wait.Until(() => (Display.Size.Y > Display.Size.X) == (orientation == Portrait));
        yield return Wait.NextFrame;
        onChange?.Invoke(orientation);
    }

    void ReadLock()
    {
        if (LocalServices.Device.IsRotationLocked == androidLock)
            return;

        androidLock = !androidLock;
        OrientationLock(androidLock);
        if (!androidLock || Orientation == Portrait)
            return;

        Display.Orientation = Portrait;
        ChangeTo(Portrait);
    }

    void ChangeTo(ScreenOrientation orientation)
    {
        Adopt(orientation);

        // An earlier change may still be waiting for a shape that the screen never took.
        StopRoutines();
        Run(Announce(orientation));
    }
}
