/*
 * Presses, moves and releases a scripted pointer over a button in the middle of the display and
 * checks the effects attached to it: the scale tween, the state tint and the shadow. Place builds
 * the canvas and button for each test, and the waits give the effects time to settle before a
 * value is read.
 */
using Lumotrail.Shell;

namespace Lumotrail.Tests.Shell;

public class ButtonEffectTests
{
    static readonly Vector2 OnButton = Display.Area.Center, Elsewhere = new(10);

    [Fact]
    public void A_button_springs_in_and_back_even_if_it_was_hidden_while_held() => Scenario.OnEngine(static player =>
    {
        var button = Place(new Button(), new UButtonTweener()).Object;

        player.Press(OnButton).Wait(1.4);
        Assert.Equal(new(0.94f), button.LocalScale);
        player.Release().Click(OnButton).Wait(1.4);
        Assert.Equal(Vector3.One, button.LocalScale);

        player.Press(OnButton).Wait(0.5);
        // Hidden in mid-hold, the button is inactive when the release comes, yet its scale must
        // still end at one rather than stay at 0.94.
        button.IsActive = false;
        player.Release().Wait(1);
        Assert.Equal(Vector3.One, button.LocalScale);
    });

    [Fact]
    public void The_tint_of_a_state_reaches_every_graphic_of_the_button() => Scenario.OnEngine(static player =>
    {
        var icon = new Image().On("Icon");
        var button = Place(new APButtonGraphics(), icon);
        Assert.Equal(button.Colors.Normal, icon.StateTint);

        player.Press(OnButton).Wait(0.2);
        Assert.Equal(button.Colors.Pressed.R, icon.StateTint.R, tolerance: 1e-5f);
    });

    [Fact]
    public void A_shadow_is_flat_only_while_the_pointer_is_down_and_on_the_button() => Scenario.OnEngine(static player =>
    {
        var (raised, shadow) = (new Vector2(4, -4), new DropShadow { Offset = new(4, -4) });
        Place(new Button(), shadow, new SelectableEffectShadow());

        Assert.Equal(raised, After(player.MoveTo(OnButton)));
        Assert.Equal(Vector2.Zero, After(player.Press(OnButton)));
        // The pointer is still down here, so leaving the button is enough to raise the shadow, and
        // coming back flattens it without a new press.
        Assert.Equal(raised, After(player.MoveTo(Elsewhere)));
        Assert.Equal(Vector2.Zero, After(player.MoveTo(OnButton)));
        Assert.Equal(raised, After(player.Release()));

        Vector2 After(Player moved)
        {
            moved.Wait(0.2);
            return shadow.Offset;
        }
    });

    /// <summary>
    /// Returns the button under its own type, so a caller can go on to read members such as Colors.
    /// </summary>
    static T Place<T>(T button, params Entity[] parts) where T : Button
    {
        World.Add(new Canvas().On("Canvas").With(button.On("Button").With(new Image()).With(parts)));
        return button;
    }
}
