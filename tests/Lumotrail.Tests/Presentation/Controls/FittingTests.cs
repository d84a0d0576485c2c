/*
 * Checks the parts that fit things to the screen: banner anchors, the rotation lock, aspect
 * anchors, stretchers and safe areas. The tests share no setup; each builds a small scene, lets
 * the engine run where the part needs it, and compares positions or sizes with values worked out
 * by hand. Those values rest on a screen of 1080 by 1920 pixels and a view 20 units high, which
 * makes 96 pixels to a unit.
 */
using Lumotrail.Ads;
using Lumotrail.Presentation;
using Lumotrail.Services.Device;
using Lumotrail.Services.Look;
using Lumotrail.Tests.Ads;
using VexModule.Utility;

namespace Lumotrail.Tests.Presentation.Controls;

public class FittingTests
{
    [Fact]
    public void A_banner_anchor_sits_on_the_banner_and_drops_when_the_ads_stop() => AdLaunch.WithAds(static player =>
    {
        BannerAnchor.useCheckBannerAnchorAutomatically = true;
        // 25.4 millimetres are one inch, so the raised anchor should stand Dpi pixels, or Dpi / 96
        // units, above the other.
        var (anchor, raised) = (new BannerAnchor().On("Anchor"), new BannerAnchor { offsetMilli = 25.4f }.On("Raised"));
        World.Add(new Handler().On("Part").With(new Camera().On("cam").At(0, 4), anchor, raised));
        // This one stands outside the part with the camera. It has to stay at 3 and be named in
        // the log.
        var stray = World.Add(new BannerAnchor().On("Stray").At(0, 3));

        player.Step(2);
        // The camera is at height 4 and sees 10 units down, so the bottom edge is at -6. The
        // banner's pixels are turned into units on top of that.
        Assert.Equal(-6 + AdManager.GetBannerHeightInPixel() / 96f, anchor.Object.Position.Y, tolerance: 0.001);
        Assert.Equal(3, stray.Object.Position.Y);
        Assert.Contains(player.LogLines, line => line.Contains("Go[Stray]"));

        AdManager.Instance.Stop();
        player.Wait(1);
        Assert.Equal(-6, anchor.Object.Position.Y, tolerance: 0.001);
        Assert.Equal(-6 + Display.Dpi / 96, raised.Object.Position.Y, tolerance: 0.001);
    });

    [Fact]
    public void The_rotation_lock_turns_a_landscape_screen_upright() => Scenario.Run(Startup.Services, static player =>
    {
        var design = World.Add(new Camera { IsMain = true }.On("Camera")).Object.Add(new DesignCamera());
        var device = Settings.Section<DeviceSettings>("device");
        device.IsRotationLocked = false;
        List<ScreenOrientation> changes = [];
        OrientationObserver.onChange += changes.Add;
        World.Add(new OrientationObserver().On("Observer"));

        OrientationObserver.OrientationLock(false);
        player.Step(3);
        Assert.Equal((ScreenOrientation.LandscapeLeft, new Vector2(960, 640)), (OrientationObserver.Orientation, design.Resolution));

        device.IsRotationLocked = true;
        player.Loop.SetFocus(false);
        OrientationObserver.OrientationLock(false);
        player.Step(3);
        Assert.Equal((ScreenOrientation.Portrait, new Vector2(640, 960)), (Display.Orientation, design.Resolution));
        // Starting out in landscape is not reported as a change; only the turn upright is.
        Assert.Equal([ScreenOrientation.Portrait], changes);
    });

    [Fact]
    public void An_aspect_anchor_follows_the_sides_that_it_sticks_to() => Scenario.OnEngine(static _ =>
    {
        World.Add(new Camera { IsMain = true }.On("Camera"));
        (GUIAnchor2.Anchor Sides, float X, float Y)[] cases =
        [
            (new(left: true), 3.042f, 4), (new(right: true), 0.958f, 4), (new(left: true, right: true), 1.6875f, 4),
            (new(bottom: true), 2, 2.148f), (new(top: true, bottom: true), 2, 4.741f), (new(left: true, top: true), 2, 5.852f),
        ];
        foreach (var (sides, x, y) in cases)
        {
            var placed = World.Add(new GUIAnchor2 { anchor = sides, scale = GUIAnchor2.eScaleType.HORIZON }.On("Anchored").At(2, 4)).Object;
            Assert.True(Vector2.Distance(new(x, y), placed.Position.XY) < 0.001, $"{sides} is at {placed.Position}");
            Assert.Equal(0.84375f, placed.LocalScale.X, tolerance: 0.001);
        }
    });

    [Fact]
    public void A_stretcher_covers_the_view_or_keeps_a_sliced_sprites_shape() => Scenario.OnEngine(static player =>
    {
        var cam = World.Add(new Camera().On("Camera")).Object.Add(new DesignCamera());
        var plain = World.Add(new SpriteView(Art.Common["rounded_rect"]).On("Plain").Scaled(3).With(new Stretcher { cam = cam }));
        var sliced = new SpriteView(plain.Sprite) { Size = new(4, 2) }.On("Sliced");
        World.Add(sliced.With(new Stretcher { cam = cam, side = Stretcher.STRETCH_SIDE.HORIZONTAL }));

        player.Step();
        // The plain sprite takes the whole view, whatever its scale of 3 was. The sliced one takes
        // the width and keeps its 4:2 shape, so its height is 11.25 / 2 = 5.625.
        Assert.Equal((new Vector2(11.25f, 20), new Vector2(11.25f, 5.625f)), (plain.Bounds.Size.XY, sliced.Bounds.Size.XY));
    });

    [Fact]
    public void The_safe_area_is_adjusted_by_each_extension() => Scenario.Run(Startup.Services, static player =>
    {
        Display.SafeArea = new(0, 96, 1080, 1728);
        var plain = Area(new PortraitSafeArea(), new IosNotchOffsetSafeAreaExtension { topRatioOffset = 0.5f });
        var adjusted = Area(
            new PortraitSafeArea { maxScreenWidth = 9, maxScreenHeight = 32 },
            new IosNotchOffsetSafeAreaExtension { fakeDevice = true, topRatioOffset = 0.025f, bottomRatioOffset = -0.05f });
        World.Add(new Canvas().On("Canvas").With(plain, adjusted));

        player.Step();
        // Without fakeDevice the offset of 0.5 changes nothing. In the other area 9:32 of the
        // height 1920 gives a width of 540, centred at (1080 - 540) / 2 = 270. The bottom goes
        // from 96 down by 0.05 * 1920 to 0, and the top from 1824 up by 0.025 * 1920 to 1872.
        Assert.Equal((Display.SafeArea, new Rect(270, 0, 540, 1872)), (Rounded(plain.ScreenRect), Rounded(adjusted.ScreenRect)));

        static Box Area(params Entity[] extensions) => new Box().On("Area").Stretched().With(new ExtensibleSafeArea()).With(extensions);

        // Takes the small float errors of the layout out before rectangles are compared exactly.
        static Rect Rounded(Rect rect) => new(Vector2.Round(rect.Min), Vector2.Round(rect.Size));
    });

    sealed class Handler : Component, IHandlerBase
    {
        public void DoDataExchange() { }
    }
}
