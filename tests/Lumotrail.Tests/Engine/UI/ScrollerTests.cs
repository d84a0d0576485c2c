/*
 * Checks how a scroller answers drags, flings, the wheel and its bar. Most tests share the list
 * from Rows: thirty rows of 100 in a window 516 high, so 3000 - 516 = 2484 units can be scrolled.
 * Positions grow towards the end of the list, and a drag upwards raises them. Waits matter here,
 * as they decide whether a release coasts and whether the list has come to rest.
 */
using Lumotrail.Services.Look;
using static Lumotrail.Tests.Engine.UI.Fixture;

namespace Lumotrail.Tests.Engine.UI;

public class ScrollerTests
{
    static readonly Vector2 Up = new(0, 200);

    [Fact]
    public void A_drag_scrolls_in_place_of_a_click_and_coasts_unless_it_had_stopped() => Scenario.OnEngine(static player =>
    {
        var clicked = new List<int>();
        var list = Rows(clicked.Add);

        // Holding still for half a second before the release takes the speed away, so the list
        // stays at exactly 200.
        player.Press(Middle).GlideTo(Middle + Up).Wait(0.5).Release().Wait(1);
        Assert.Equal(200, list.Position, 0.1f);
        // The window's middle shows 200 + 258 = 458, which is row 4. The second click is 400 above
        // the middle, outside the window, and must not reach a row scrolled out of view.
        player.Click(Middle).Click(Middle + 2 * Up);
        Assert.Equal([4], clicked);

        player.Drag(Middle, Middle + Up).Wait(0.2);
        // The two drags alone give 400; the rest is coasting, which the next press must stop on
        // the spot.
        Assert.True(list is { Position: > 500, Velocity: > 0 });
        var caughtAt = list.Position;
        player.Press(Middle).Wait(0.5);
        Assert.Equal(caughtAt, list.Position);
    });

    /// <summary>
    /// The pull goes 200 beyond the start. Elastic ends give way by less than half of it and spring
    /// back to 0, clamped ones do not move, and open ones follow fully and stay there.
    /// </summary>
    [Theory]
    [InlineData(ScrollEnds.Elastic, -99, -50, 0)]
    [InlineData(ScrollEnds.Clamped, 0, 0, 0)]
    [InlineData(ScrollEnds.Open, -200, -200, -200)]
    public void A_pull_past_the_start_gives_as_its_ends_say(ScrollEnds ends, float least, float most, float rest) => Scenario.OnEngine(player =>
    {
        var list = Rows();
        (list.Ends, list.HasInertia) = (ends, false);

        player.Press(Middle).GlideTo(Middle - Up);
        Assert.InRange(MathF.Round(list.Position), least, most);
        player.Release().Wait(1);
        Assert.Equal(rest, list.Position, 0.01f);
    });

    [Fact]
    public void A_fling_comes_to_rest_at_the_end_and_then_reports_nothing() => Scenario.OnEngine(static player =>
    {
        var heard = new List<float>();
        var list = Rows();
        list.Scrolled += heard.Add;
        // From 0.9 about 248 units remain. The drag uses 200 of them, so it is the coasting that
        // runs over the end, and the list has to return to 1.
        list.NormalizedPosition = 0.9f;

        player.Drag(Middle, Middle + Up, frames: 3).Wait(1.5);
        Assert.True(heard.Max() > 1);
        Assert.Equal(1, heard[^1], 0.0001f);
        heard.Clear();
        player.Wait(0.5);
        Assert.Empty(heard);
    });

    [Fact]
    public void The_wheel_and_the_bar_scroll_it_and_the_bar_goes_when_all_fits() => Scenario.OnEngine(static player =>
    {
        var list = Rows();
        var thumb = player.Find("Thumb").Require<Image>();

        // The turn by 5 pushes against the start and must leave nothing to undo. The two turns the
        // other way then scroll 160 each.
        player.MoveTo(Middle).Do(InputEvent.Wheel(new(0, 5))).Do(InputEvent.Wheel(new(0, -1))).Do(InputEvent.Wheel(new(0, -1))).Wait(0.5);
        Assert.Equal(320, list.Position, 0.1f);

        player.Drag(player.PointOf(thumb.Object), Vector2.Zero);
        Assert.Equal(1, list.NormalizedPosition, 0.0001f);

        // Two rows of 100 fit in the window, so the list must go back to 0 and hide its bar.
        foreach (var row in list.Content.Object.Children.Skip(2))
            row.Destroy();
        player.Wait(1.5);
        Assert.Equal((0, false), (MathF.Round(list.Position), player.Sees("Thumb")));
    });

    [Fact]
    public void A_sideways_scroller_keeps_its_content_under_the_pointer_at_any_scale() => Scenario.OnEngine(static player =>
    {
        var strip = Block(2000, 100).Pinned(Pin.Left, pivot: Pin.Left);
        var scroller = new Scroller(Axis.Horizontal) { Content = strip }.On("Strip").Sized(400, 100).Scaled(2).With(strip).Shown();

        player.Press(Middle).GlideTo(Middle + new Vector2(-320, 90));

        // At scale 2 a pull of 320 pixels is 160 of the strip's own units, and 160 / (2000 - 400)
        // = 0.1. The 90 across the axis are ignored.
        Assert.Equal((new Vector2(-160, 0), 0.1f), (strip.Offset, scroller.NormalizedPosition));
    });

    static Scroller Rows(Action<int>? onClick = null) => Widgets.ScrollList(
        "List", 600, 516, Enumerable.Range(0, 30).Select(i => Block(0, 100).With(new Button(() => onClick?.Invoke(i)))), 0, 0).Shown();
}
