/*
 * Puts the common controls together on one form to check that they work side by side and cost
 * nothing at rest. Form builds the same tree for both tests. One presents it as a system screen
 * and plays through it by name, the other adds it to the world and watches idle frames.
 */
using Lumotrail.Services.Look;

namespace Lumotrail.Tests.Engine.UI;

/// <summary>Every control at once, on one screen.</summary>
public class FormTests
{
    [Fact]
    public void Every_control_works_on_a_system_screen_that_has_paused_the_game() => Scenario.OnEngine(static player =>
    {
        // The input below must reach the form although the game is paused, so the controls may not
        // depend on game time.
        var form = SystemLayer.Present(Form(), onBack: static () => { }, pausesGame: true);
        player.Step();
        Assert.True(App.IsPaused);

        player.Click("Two").Click("Music").Click("Speed").Click("Name").Type("Hootword");
        // The drag starts on a switch inside the list and must scroll the list; the wait lets it
        // coast to rest before the picture is taken.
        player.Drag(player.PointOf(player.Find("Row 2")), player.PointOf(player.Find("Row 1"))).Wait(3).Step().Screenshot("controls");
        player.Click("Language").MoveTo(player.PointOf(player.Find("German"))).Wait(0.2).Screenshot("controls-open").Click("German");

        Assert.Equal(("Two", true), (form.GetInTree<ToggleGroup>()?.Chosen?.Object.Name, player.Find("Music").Require<Toggle>().IsOn));
        // The click on "Speed" lands in the middle of a range from 0 to 1, which moves it from 0.2
        // to 0.5.
        Assert.Equal((0.5f, "Hootword", "German"), (form.GetInTree<Slider>()?.Value, player.Reads("Name"), player.Reads("Language")));
        Assert.True(form.GetInTree<Scroller>()?.Position > 150);
    });

    [Fact]
    public void A_still_form_is_not_redrawn_and_allocates_nothing() => Scenario.OnEngine(static player =>
    {
        World.Add(Form());
        // Both numbers must be exactly zero, so a control that marks itself as changed while idle
        // fails here.
        Assert.Equal((0, 0), player.WatchFrames());
    });

    /// <summary>
    /// The object names double as the handles by which the test finds the controls, so renaming one
    /// breaks its steps. The ribbon is kept out of the layout and takes no room in the column.
    /// Twelve rows are more than a height of 420 shows, which gives the drag something to scroll.
    /// </summary>
    static SceneObject Form() => new Canvas().On("Form").With(
        new Image { Color = Palette.Night }.On("Back").Stretched(),
        Widgets.Frame().With(
            new LinearLayout { Spacing = 16, Padding = new(80, 130, 80, 80), FitsContent = true },
            Widgets.Ribbon("Controls").OutsideLayout(),
            Widgets.Tabs(["One", "Two", "Three"]),
            Widgets.Text("A text that is long enough to run on to a second line.", Lettering.Quiet),
            Widgets.CheckBox("I have read the terms", isOn: true),
            Widgets.Switch("Music"),
            Widgets.Slider("Speed", 0, 1, 0.2f),
            Widgets.Field("Name"),
            Widgets.Field("Mail", "Your address"),
            Widgets.DropDown("Language", ["English", "Japanese", "Chinese", "German", "Russian", "French", "Spanish", "Italian"]),
            Widgets.ScrollList("Rows", Widgets.ContentWidth, 420, Enumerable.Range(1, 12).Select(i => Widgets.Switch($"Row {i}")))
                .With(new Image(Art.Common["panel_inset"])))).Object;
}
