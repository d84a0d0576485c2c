/*
 * Plays a user's input against buttons, toggles, tabs, sliders and drop-downs, and checks both
 * what they show and what they report. Controls are mostly built by Widgets with a listener that
 * fills a list, so a missing, repeated or unwanted report changes the list. The player finds
 * controls by object name or by screen position.
 */
using Lumotrail.Services.Look;
using static Lumotrail.Tests.Engine.UI.Fixture;

namespace Lumotrail.Tests.Engine.UI;

public class ControlTests
{
    static readonly Vector2 Away = new(5, 5);

    [Fact]
    public void A_button_shows_its_states_and_acts_only_on_a_whole_click_while_usable() => Scenario.OnEngine(static player =>
    {
        var (clicks, states) = (0, new List<ControlState>());
        var button = new Button(() => clicks++).On("Button").With(new Image());
        var group = new Group().On("Group").With(button).Shown();
        button.StateChanged += states.Add;

        // Moving on, pressing and releasing give the first three states. The clicked button stays
        // Selected when the pointer leaves, until the click elsewhere makes it Normal. The drag
        // presses on the button but lets go outside, which is no click; its states are cut off
        // below.
        player.MoveTo(Middle).Click(Middle).MoveTo(Away).Click(Away).Drag(Middle, Away);
        Assert.Equal(1, clicks);
        Assert.Equal([ControlState.Hovered, ControlState.Pressed, ControlState.Hovered, ControlState.Selected, ControlState.Normal], states[..5]);

        group.IsInteractable = false;
        // The wait gives the tint time to reach the disabled colour.
        player.Click(Middle).Wait(0.2);
        Assert.Equal((1, button.Colors.Disabled), (clicks, button.Face!.StateTint));
    });

    [Fact]
    public void A_toggle_reports_changes_by_click_and_by_code_unless_set_quietly() => Scenario.OnEngine(static player =>
    {
        var heard = new List<bool>();
        var toggle = Widgets.CheckBox("Agree", isOn: true, heard.Add).Shown();
        var face = (Image)toggle.Face!;
        Assert.Equal("checkbox_on", face.Sprite?.Name);

        // The caption belongs to the toggle's click area. Of the steps from here on, only this
        // click and the first assignment are heard: the second assignment changes nothing,
        // SetQuietly reports nothing, and a disabled toggle ignores the click.
        player.Click("Caption");
        Assert.Equal("checkbox_off", face.Sprite?.Name);
        toggle.IsOn = true;
        toggle.IsOn = true;
        toggle.SetQuietly(false);
        toggle.IsInteractable = false;
        player.Click("Agree");

        Assert.Equal([false, true], heard);
        Assert.False(toggle.IsOn);
    });

    [Fact]
    public void A_group_keeps_one_toggle_on() => Scenario.OnEngine(static player =>
    {
        var heard = new List<int>();
        var tabs = Widgets.Tabs(["One", "Two", "Three"], heard.Add).Shown();
        string[] On() => [.. tabs.Object.GetAllInTree<Toggle>().Where(tab => tab.IsOn).Select(tab => tab.Object.Name)];

        // The second click on "Three" neither turns it off nor reports, as the group must keep one
        // on.
        player.Step().Click("Three").Click("Three").Click("Two");
        Assert.Equal([2, 1], heard);
        Assert.Equal(["Two"], On());

        // The right-hand sides run first, so the tab is below the group before it is turned on,
        // and it is already on when it joins. Joining must then turn "Two" off.
        var late = Widgets.Tab("Four");
        (late.IsOn, late.Group, tabs.AllowsNone) = (true, tabs.With(late), true);
        Assert.Equal(["Four"], On());
        player.Step().Click("Four");
        Assert.Empty(On());
    });

    [Fact]
    public void A_slider_follows_the_pointer_within_its_bounds() => Scenario.OnEngine(static player =>
    {
        var heard = new List<float>();
        var slider = Widgets.Slider("Speed", 10, 20, 12, heard.Add).Shown();
        slider.IsWhole = true;

        // Nine pixels off the middle is less than half a step, so the value snaps to 15 and the
        // knob sits at the exact middle, not under the pointer.
        player.Press(Middle + new Vector2(9, 0));
        Assert.Equal(Middle, slider.Knob.ScreenRect.Center);
        // The move nine pixels back from the right edge is still at 20 and must not report again.
        player.MoveTo(new(Display.Width, 0)).MoveTo(new(Display.Width - 9, 0)).MoveTo(Vector2.Zero).Release();

        Assert.Equal([15, 20, 10], heard);
        Assert.Equal(0, slider.Bar?.Fill);
    });

    [Fact]
    public void A_drop_down_takes_a_choice_and_closes_without_one() => Scenario.OnEngine(static player =>
    {
        // Index 7 is beyond the three choices, so nothing is shown as chosen.
        var heard = new List<int>();
        var language = Widgets.DropDown("Language", ["English", "Korean", "Japanese"], index: 7, heard.Add).Pinned(Pin.Bottom, y: 60).Shown();
        Assert.Equal("", player.Reads("Language"));

        player.Click("Language");
        // The control sits at the bottom of the screen, so its list has to open above it.
        Assert.True(player.Find("List").Require<Box>().ScreenRect.Bottom > language.Object.Require<Box>().ScreenRect.Top);
        player.Click("Korean");
        Assert.Equal("Korean", player.Reads("Language"));

        // "Japanese" is visible only while the list is open, since "Korean" is the choice. Hiding
        // the control comes last because it could not be clicked afterwards.
        foreach (var dismiss in new Action[] { () => player.Click(Middle), () => player.PressBack(), () => language.Hidden() })
        {
            Assert.True(player.Click("Language").Sees("Japanese"));
            dismiss();
            Assert.False(player.Sees("Japanese"));
        }

        Assert.Equal([1], heard);
    });
}
