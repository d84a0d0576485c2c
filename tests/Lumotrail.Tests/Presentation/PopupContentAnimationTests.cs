/*
 * Measures the small animations inside popups at chosen moments: button presses, items popping in,
 * wobbling and the dimming message block. Each test builds its object on a bare engine, lets time
 * pass with Wait and compares scales, angles or colours, so the expected numbers depend on the
 * waits before them.
 */
using Lumotrail.Presentation;
using Lumotrail.Services.Look;

namespace Lumotrail.Tests.Presentation;

public class PopupContentAnimationTests
{
    [Theory]
    [InlineData(0, false, 2)]
    [InlineData(1.3f, false, 2)]
    [InlineData(1.3f, true, 0.9f)]
    public void A_button_shrinks_under_a_press_and_springs_back(float duration, bool waitsForRelease, float scaleOffTheButton) =>
        Scenario.OnEngine(player =>
        {
            World.Add(new Camera().On("Camera"));
            var item = Item("Button", y: 0).Scaled(2);
            var tween = new ButtonTween { Item = item, tweenDuration = duration };
            tween.InternalSetUseOnReleaseInsteadOfOnUp(waitsForRelease);
            var button = World.Add(item.With(tween)).Object;

            player.Press(Display.Area.Center).Wait(1.4);
            // The pressed scale is 0.9 itself, not 0.9 of the button's own 2.
            Assert.Equal(0.9f, button.LocalScale.X, 0.001f);
            player.MoveTo(Vector2.Zero).Wait(1.4);
            Assert.Equal(scaleOffTheButton, button.LocalScale.X, 0.001f);
            // The second click comes while the first is still moving. The button must return to 2,
            // not to a scale caught halfway.
            player.Release().Click("Button").Click("Button").Wait(1.4);
            Assert.Equal(2, button.LocalScale.X, 0.001f);
        });

    [Fact]
    public void Items_pop_in_by_rows_and_keep_their_scale_when_that_is_cut_short() => Scenario.OnEngine(static player =>
    {
        SceneObject[] items = [Item("low", y: 2).Object.Hidden(), Item("left", y: 3).Object, Item("right", y: 3).Object, Item("still", y: 4).Object];
        var menu = World.Add(new ChainPopBuilder { popIntervalSec = 1, ignoreList = [new("still")] }.On("Menu").With(items)).Object;
        // Evaluated afresh at each call, so it gives the scales of that moment.
        IEnumerable<float> Scales() => items.Select(item => MathF.Round(item.LocalScale.X, 3));
        Assert.Equal([0, 0, 0, 1], Scales());

        player.Wait(0.5);
        // The higher row at y = 3 comes first and together; "low" follows an interval later.
        // "still" is ignored and stays at 1.
        Assert.Equal([0, 1, 1, 1], Scales());
        // Off and on again while "low" is at scale 0: the restart must not take that 0 for its
        // proper size.
        menu.Hidden().IsActive = true;
        player.Wait(1.5);
        Assert.Equal([1, 1, 1, 1], Scales());
        Assert.True(player.Sees("low"));
    });

    [Fact]
    public void A_pudding_wobbles_once_or_until_it_is_disabled() => Scenario.OnEngine(static player =>
    {
        var (once, endless) = (World.Add(new PuddingAnimation { playOnce = true }.On("Once")).Object, World.Add(new SceneObject("Endless")));
        PuddingAnimation.Do(endless);

        player.Wait(0.7);
        Assert.Equal(new(1.02f, 0.97f, 1), Vector3.Round(once.LocalScale * 100) / 100);
        player.Wait(1.2);
        Assert.Equal(Vector3.One, once.LocalScale);
        // At 1.9 seconds the endless one has the same shape as at 0.7, so its wobble repeats,
        // while the single one has come to rest.
        Assert.Equal(new(1.02f, 0.97f, 1), Vector3.Round(endless.LocalScale * 100) / 100);

        endless.Require<PuddingAnimation>().IsEnabled = false;
        player.Wait(0.3);
        Assert.Equal(Vector3.One, endless.LocalScale);
    });

    [Fact]
    public void A_message_block_dims_the_whole_view_until_it_is_hidden() => Scenario.OnEngine(static player =>
    {
        var camera = World.Add(new Camera { Background = Color.White }.On("Camera").With(new DesignCamera { HasCornerOrigin = true }));
        var plane = new SpriteView(Art.Common["rounded_rect"]) { Size = Vector2.One, Fit = SpriteFit.Stretched }.On("Plane");
        var block = new MessageBlock { circle = new("Circle"), message = new TextView().On("Message"), plane = plane }.On("Block");
        block.With(block.circle, block.message, plane).SetPlaneColor(Color.Black);

        block.Show(camera);
        block.Hide();
        // Shown again right after hiding, so the hide must not win in the end.
        block.Show(camera);
        player.Wait(0.5);
        // The plane was one unit large and has been stretched to the view, whose origin is in a
        // corner.
        Assert.Equal(camera.View, plane.Bounds.Face);
        // Black at half strength over the white background.
        Assert.Equal(0.5f, player.ColorAt(Display.Area.Center).R, 0.02f);
        Assert.Equal(84, block.circle.LocalAngles.Z, 3f);

        block.Hide();
        Assert.False(player.Wait(0.4).Sees("Block"));
    });

    /// <summary>
    /// The collider lets the pointer hit the item.
    /// </summary>
    static SpriteItem Item(string name, float y) => new SpriteItem().On(name).At(0, y).With(new Collider());
}
