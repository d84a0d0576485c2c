/*
 * Plays taps and drags on a sliding switch and checks its state, its knob and the click message it
 * passes on. Show assembles the switch from plates, places it in scene A and sets it to off
 * without a movement. Taps sits on the same object as the switch and counts the messages, which
 * tells a tap from a drag.
 */
using Lumotrail.Presentation;
using Lumotrail.Services.Look;
using Lumotrail.Tests.Presentation.Directing;

namespace Lumotrail.Tests.Presentation.Controls;

public class SwitchTests
{
    [Fact]
    public void A_tap_is_passed_on_and_a_drag_flips_the_switch_without_one() => Theatre.Run(static (player, _) =>
    {
        var toggle = Show(player);
        var taps = toggle.Object.Add(new Taps());
        // Asked anew for each gesture, because the knob moves and the pointer needs its place at
        // that moment.
        Vector2 Knob() => Scene.SceneCamera!.WorldToScreen(toggle.handler.Bounds.Center);

        player.Press(Knob()).Wait(0.1);
        Assert.Equal(1.2f, toggle.handler.LocalArea.Width, tolerance: 0.001);
        // A glide of 25 pixels is still a tap: it is counted, the switch stays off and the knob
        // returns to its size of 1.
        player.GlideTo(Pointer.Position + new Vector2(25, 0)).Release().Wait(0.5).Screenshot("switch-off");
        Assert.Equal((false, 1, 1), (toggle.IsOn, taps.Count, toggle.handler.LocalArea.Width));

        player.Drag(Knob(), Knob() + new Vector2(55, 0)).Wait(0.5).Screenshot("switch-on");
        // The longer drag flips the switch, and the count stays at 1 because a drag sends no
        // click.
        Assert.Equal((true, 1, toggle.bgBackOnColor), (toggle.IsOn, taps.Count, toggle.bgBack.Color));
        Assert.Equal(0.9f, toggle.handler.Bounds.Max.X, tolerance: 0.001);

        player.Click(Knob()).Wait(0.5).Drag(Knob(), Knob() - new Vector2(300, 0)).Wait(0.5);
        // The click raises the count without flipping, and the drag far past the left end still
        // stops at off. The front plate has its full size when off and shrinks to nothing when on.
        Assert.Equal((false, 2, Vector3.One), (toggle.IsOn, taps.Count, toggle.bgFront.Object.LocalScale));
    });

    [Fact]
    public void A_moving_switch_ignores_a_new_value_but_not_a_jump() => Theatre.Run(static (player, _) =>
    {
        var toggle = Show(player);
        toggle.IsOn = true;
        // The first assignment has started the movement, so this one is dropped and the switch
        // remains on.
        toggle.IsOn = false;
        Assert.True(toggle.IsOn);

        // Setting the state this way ends the running movement and puts the plates at their final
        // sizes at once.
        toggle.InitWithOnState(true);
        Assert.Equal((true, false, Vector3.Zero), (toggle.IsOn, Tween.IsAnyFinitePlaying, toggle.bgFront.Object.LocalScale));
    });

    static IOSSwitch Show(Player player)
    {
        var item = new SpriteItem { ClickMessage = nameof(Taps.OnTap) };
        var toggle = new IOSSwitch
        {
            Item = item,
            bgBack = Plate("Back", 2, 1.2f),
            bgFront = Plate("Front", 1.9f, 1.1f),
            handler = Plate("Knob", 1, 1).With(new Collider(), item),
        };
        // The item can only be given its target once the switch has an object. The message then
        // reaches whatever component on that object has the named method.
        item.MessageTarget = toggle.On("Switch").With(toggle.bgBack, toggle.bgFront, toggle.handler).Object;
        var scene = player.GoTo("A").Find("A");
        // The plates take the layer of the scene, whose camera is the one that Knob measures with.
        toggle.Object.ChangeLayersRecursively(scene.Layer);
        scene.With(toggle);
        toggle.InitWithOnState(false);
        player.Step();
        return toggle;

        static SpriteView Plate(string name, float width, float height) =>
            new SpriteView(Art.Common["rounded_rect"]) { Size = new(width, height) }.On(name);
    }

    sealed class Taps : Component
    {
        public int Count { get; private set; }

        public void OnTap() => Count++;
    }
}
