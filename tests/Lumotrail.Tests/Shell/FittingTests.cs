/*
 * Checks the components that fit content to the display: bars that avoid the notch, a board that
 * shrinks, anchors tied to screen points and a backdrop that covers the view. Each test sets up a
 * camera and one component, then compares the resulting offset, scale or screen position with a
 * worked number.
 */
using Lumotrail.Shell;
using static Lumotrail.Shell.SafeAreaHandler;

namespace Lumotrail.Tests.Shell;

public class FittingTests
{
    [Theory]
    [InlineData("UPPER", "ADD", -100)]
    [InlineData("UPPER", "CALCULATE", -30)]
    [InlineData("LOWER", "ADD", 40)]
    [InlineData("LOWER", "CALCULATE", 40)]
    public void A_bar_moves_clear_of_the_notch_once(string direction, string type, float pixels) => Scenario.OnEngine(_ =>
    {
        Display.SafeArea = Display.Area.Shrink(new(0, Top: 100, 0, Bottom: 40));
        var (camera, bar) = (World.Add(new Camera().On("Camera")), new Box().On("Bar").Pinned(Pin.Top, y: -120));
        World.Add(new Canvas { Camera = camera }.On("Canvas").With(bar));

        var handler = bar.Object.Add(new SafeAreaHandler
        {
            initTiming = INIT_TIMING.ONENABLE,
            checkDirection = Enum.Parse<CHECK_DIRECTION>(direction),
            checkType = Enum.Parse<CHECK_TYPE>(type),
            targetRoot = bar.Object,
            cam = camera,
        });
        // Switching off and on runs the enabling step again, and the shift must not add up: UPPER
        // with ADD ends at -120 - 100 = -220, not at -320.
        handler.IsEnabled = false;
        handler.IsEnabled = true;

        Assert.Equal(-120 + pixels, bar.Offset.Y, tolerance: 0.01f);
    });

    /// <summary>
    /// The board starts at scale 2. A camera of size 8 brings it down to 1.62, while one of size 10
    /// leaves it at 2.
    /// </summary>
    [Theory]
    [InlineData(8, 1.62f)]
    [InlineData(10, 2)]
    public void The_board_only_ever_shrinks_and_announces_its_scale(float cameraSize, float expected) => Scenario.OnEngine(_ =>
    {
        var (marker, announced) = (new SceneObject("Marker"), Vector3.Zero);
        // No step runs before the assertions, so the scale is announced while the board is being
        // added and the handler must be subscribed first.
        UAnchoredRectStretcher.OnCompleteUpdateScale += scale => announced = scale;
        World.Add(new Camera { IsMain = true, Size = cameraSize }.On("Camera"));

        World.Add(new UAnchoredRectStretcher { anchoredRect = new() { top = marker, bottom = marker, left = marker, right = marker } }
            .On("Board").Scaled(2));

        Assert.Equal(expected, announced.Y, tolerance: 1e-4f);
        Assert.Equal(announced.Y, UAnchoredRectStretcher.cacheScale);
    });

    /// <summary>
    /// Anchors run in rows of three from the bottom left: 1 is bottom centre at (540, 0), 5 is
    /// middle right at (1080, 960) and 6 is top left at (0, 1920).
    /// </summary>
    [Theory]
    [InlineData(1, 540, 0)]
    [InlineData(5, 1080, 960)]
    [InlineData(6, 0, 1920)]
    public void An_older_anchor_counts_its_rows_from_the_bottom(int anchor, float x, float y) => Scenario.OnEngine(player =>
    {
        var camera = World.Add(new Camera().On("Camera"));
        var pinned = World.Add(new UCameraAnchor { anchor = anchor, AnchorCamera = camera, AnchorOffsetPixels = new(12, 0) }
            .On("Pinned"));

        // The camera moves after the anchor was placed, so a match after one step shows that the
        // anchor follows it.
        camera.At(3, 2);
        player.Step();

        Assert.Equal(new(x + 12, y), Vector2.Round(camera.WorldToScreen(pinned.Object.Position)));
    });

    [Fact]
    public void A_backdrop_is_stretched_until_it_covers_the_view() => Scenario.OnEngine(static player =>
    {
        var camera = World.Add(new Camera { IsMain = true }.On("Camera"));
        var backdrop = World.Add(new SpriteView { Size = new(2, 5) }.On("Backdrop").With(new ScreenFitStretch { cam = camera }));

        player.Step();
        // The larger ratio wins: a view 11.25 wide over a sprite 2 wide gives 5.625, while 20 high
        // over 5 would give only 4 and leave the sides bare. Doubling the camera size below
        // doubles the result.
        Assert.Equal(new(5.625f), backdrop.Object.LocalScale);

        camera.Size = 20;
        player.Wait(0.1);
        Assert.Equal(new(11.25f), backdrop.Object.LocalScale);
    });
}
