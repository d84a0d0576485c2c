/*
 * Drives the horizontal snapping view, its indicator and its page grid through drags, steps and
 * rebuilds on a running engine. Each scenario builds its view with Show, which puts it into a
 * canvas and a scroller of 1000 by 600. It then moves the view by pointer or by call, gives
 * animated movement half a second to settle, and compares screen positions or content offsets.
 * Listener writes its callbacks into one list, so that their order can be checked as well as their
 * content.
 */
using Lumotrail.Services.Look;
using VexModule;
using static VexModule.HorizontalScrollRectSnap;

namespace Lumotrail.Tests.Presentation.Controls;

public class SnapViewTests
{
    static readonly Vector2 Middle = Display.Area.Center;

    [Fact]
    public void A_quick_drag_moves_one_item_on_from_where_it_ends_and_a_slow_one_snaps_to_the_closest() => Scenario.OnEngine(static player =>
    {
        var view = Show(player, new HorizontalScrollRectSnap(), items: 6);
        List<int> announced = [];
        view.OnChangeItem.AddListener((index, _) => announced.Add(index));

        // A quick one steps on from the item that is closest when it ends.
        (float Distance, int Frames, int Centred)[] drags =
            [(-480, 6, 3), (-480, 30, 5), (-80, 30, 5), (80, 4, 4), (480, 30, 2), (300, 6, 0)];
        foreach (var (distance, frames, centred) in drags)
        {
            // The results fit a step of 200, the width of an item. The first drag ends at 480,
            // closest to item 2, and being quick goes on to 3. The second ends at 600 + 480 = 1080
            // and settles on 5. The quick 80 back from there is still closest to 5, so it lands on
            // 4.
            player.Drag(Middle, Middle + new Vector2(distance, 0), frames).Wait(0.5);
            Assert.Equal(Middle, player.PointOf(player.Find($"Item {centred}")));
        }

        // The third drag ends on item 5, where it began, so six drags give five announcements.
        Assert.Equal([3, 5, 4, 2, 0], announced);
    });

    [Fact]
    public void Steps_stop_at_the_ends_and_do_not_stall_when_the_view_is_past_the_start() => Scenario.OnEngine(static player =>
    {
        var view = Show(player, new HorizontalScrollRectSnap { UseScreenSpacing = true }, items: 3);
        var content = player.Find("Content").Require<Box>();
        // Steps are 600 wide here, which puts the last of three items at -1200. The step that
        // follows must leave it there.
        view.Move(2, immediately: true);
        Assert.Equal(-1200, content.Offset.X);

        view.Next();
        player.Wait(0.5);
        Assert.Equal(-1200, content.Offset.X);

        // A positive offset lies past the start. The step has to count from the item closest to
        // this place, item 0, and reach item 1 at -600; counting on from item 2 would keep the
        // view at the end.
        content.Offset = new(100, 0);
        view.Next();
        player.Wait(0.5);
        Assert.Equal(-600, content.Offset.X);
    });

    [Fact]
    public void The_indicator_marks_the_item_and_returns_after_it_was_disabled() => Scenario.OnEngine(static player =>
    {
        var (on, off) = (Icon("on"), Icon("off"));
        var view = new HorizontalScrollRectSnap { ActiveIcon = on, DeactiveIcon = off, IndicatorInterval = 10 };
        Show(player, view, items: 3).ItemIndicatorAlign = ITEM_INDICATOR_ALIGN.TOP;
        view.ItemIndicatorAlign = ITEM_INDICATOR_ALIGN.DISABLE;
        Assert.False(player.Sees("Indicator"));

        // This step is taken while the indicator is off, so the icons must pick up the current
        // item when they return.
        view.Next();
        view.ItemIndicatorAlign = ITEM_INDICATOR_ALIGN.BOTTOM;
        var icons = player.Find("Indicator").GetAllInTree<Image>().Select(icon => (icon.Box.ScreenRect.Center - Middle, icon.Sprite));
        // Icons 40 wide with an interval of 10 have centres 50 apart. Half an icon above the
        // view's lower edge is -300 + 20 = -280.
        Assert.Equal([(new(-50, -280), off), (new(0, -280), on), (new(50, -280), off)], icons);

        static Sprite Icon(string name) => Sprite.FromSvg(name, """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"/>""");
    });

    [Fact]
    public void A_level_grid_fills_its_pages_and_reuses_them_for_a_smaller_one() => Scenario.OnEngine(static player =>
    {
        var (view, listener) = (Show(player, new Vivav.APHorizontalScrollRectSnap(), items: 0), new Listener().On("Listener"));
        var level = new Template("Button", () => new Image(Art.Common["button_round"]).On(""));
        var grid = view.Object.Add(new Vivav.APScrollRectLevel { LevelTemplate = level, EventListener = listener.Object });
        view.EventListener = listener.Object;

        grid.Rebuild(pageCount: 3, colCount: 4, rowCount: 3);
        view.Next(immediately: true);
        // Levels are counted row by row within a page, so row 2 and column 1 of four columns give
        // 2 * 4 + 1 = 9.
        Assert.Contains("1:9 Page 1/Row 2/Col 1/Level", listener.Heard);
        Assert.Equal(["item 0", "item 1", "item 2", "turned to 1"], listener.Heard[^4..]);
        // A page of 1000 by 600 has cells of 250 by 200 here. The centre of this one is at -500 +
        // 1.5 * 250 = -125 and 300 - 2.5 * 200 = -200.
        Assert.Equal(Middle + new Vector2(-125, -200), player.Screenshot("level-grid").PointOf(player.Find("Page 1/Row 2/Col 1/Level")));

        var objects = World.Objects(includeInactive: true).Count();
        grid.Rebuild(2, 2, 2);
        // Two pages of 2 by 2 show 8 levels. The count with inactive objects is unchanged, so
        // surplus parts are switched off for reuse and no new ones are made.
        Assert.Equal((8, objects), (World.Objects().Count(node => node.Name == "Level"), World.Objects(includeInactive: true).Count()));

        // A negative column count is taken as an empty grid, not as an error.
        grid.Rebuild(2, -1, 2);
        Assert.Equal((0, false), (grid.Width, player.Sees("Page 0")));
    });

    static T Show<T>(Player player, T view, int items) where T : HorizontalScrollRectSnap
    {
        var content = new Box().On("Content").With(Enumerable.Range(0, items).Select(i => new Image().On($"Item {i}").Sized(200, 200)));
        var scroller = new Scroller(Axis.Horizontal) { Content = content }.On("View").Sized(1000, 600).With(view, content);
        World.Add(new Canvas().On("Canvas").With(scroller));
        player.Step(2);
        return view;
    }

    sealed class Listener : Component, Vivav.IScrollRectSnap, Vivav.IScrollRectLevel
    {
        public List<string> Heard { get; } = [];

        public void OnChangeItem(int itemIndex, Box item) => Heard.Add($"turned to {itemIndex}");

        public void OnUpdateItem(int itemIndex, Box item) => Heard.Add($"item {itemIndex}");

        public void OnUpdatePage(int pageIndex, Box page) => Heard.Add($"page {pageIndex}");

        /// <summary>
        /// Keeps the path below the content only, so the expected text does not depend on the
        /// objects above it.
        /// </summary>
        public void OnUpdateLevel(int pageIndex, int levelIndex, Box level) =>
            Heard.Add($"{pageIndex}:{levelIndex} {level.Object.Path.Split("Content/")[1]}");
    }
}
