/*
 * Tests a vertical list that keeps boxes only for the rows in view. Show builds a scroller with a
 * viewport 300 high, and Rows plays the generator: it gives the sizes of 100 rows, hands out boxes
 * and takes them back for reuse. Shown then reads the active rows from top to bottom by the names
 * that Rows gave them.
 */
using VexModule.Utility;

namespace Lumotrail.Tests.Presentation.Controls;

public class AutoListTests
{
    [Fact]
    public void A_list_shows_the_right_items_after_a_drag_and_after_long_jumps() => Scenario.OnEngine(static player =>
    {
        var rows = new Rows(_ => 50);
        var scroller = Show(rows);
        Assert.Equal("0 1 2 3 4 5", Shown(player.Step()));
        // Moved by 120, the viewport spans 120 to 420. Row 2 (100 to 150) and row 8 (400 to 450)
        // are cut by its edges, so seven rows show instead of six.
        Assert.Equal("2 3 4 5 6 7 8", Shown(player.Drag(Display.Area.Center, Display.Area.Center + new Vector2(0, 120))));

        (float Position, string Items)[] jumps =
            [(4020, "80 81 82 83 84 85 86"), (1010, "20 21 22 23 24 25 26"), (4700, "93 94 95 96 97 98 99"), (10, "0 1 2 3 4 5 6")];
        foreach (var (position, items) in jumps)
        {
            scroller.Position = position;
            Assert.Equal(items, Shown(player.Step()));
        }

        // At most seven rows show at once, so a count far above that would mean that released
        // boxes are not used again.
        Assert.InRange(rows.Made, 7, 9);
        Assert.Equal(0, player.WatchFrames().Redraws);
    });

    [Fact]
    public void Items_of_uneven_sizes_lie_where_the_sizes_before_them_add_up_to() => Scenario.OnEngine(static player =>
    {
        // The sizes run from 33.3 to 99.9 and repeat after seven rows.
        var rows = new Rows(index => 33.3f + index % 7 * 11.1f);
        var scroller = Show(rows);
        foreach (var position in (float[])[1, 0.3f, 0.9f, 0.88f, 0])
        {
            scroller.NormalizedPosition = position;
            var indices = Shown(player.Step()).Split(' ').Select(int.Parse).ToArray();
            foreach (var index in indices)
            {
                // For row 2 this is 33.3 + 44.4 + 55.5 / 2 = 105.45. The list grows downwards from
                // its top, hence the minus sign below.
                var centre = Enumerable.Range(0, index).Sum(rows.GetSize) + rows.GetSize(index) / 2;
                Assert.Equal(-centre, player.Find($"{index}").LocalPosition.Y, tolerance: 0.01);
            }

            Assert.InRange(indices[^1], 0, 99);
            // The rows must fill the 300 of the viewport. One may stick out at either end, at most
            // 99.9 each, which stays just below 500.
            Assert.InRange(indices.Sum(rows.GetSize), 300, 500);
        }
    });

    [Fact]
    public void An_item_without_height_ends_the_step_instead_of_hanging_it() => Scenario.OnEngine(static player =>
    {
        Show(new Rows(index => index == 2 ? 0 : 50));
        player.ExpectsExceptions = true;
        // Rows 0 and 1 reach down to 100, and row 2 adds nothing to that.
        Assert.Equal("displayedMax Must Increase: 100", Assert.Single(player.Step().TakeExceptions()).Message);
    });

    /// <summary>
    /// Released boxes stay in the list but hidden, and reuse mixes up the order of the children, so
    /// the rows are filtered and sorted by height.
    /// </summary>
    static string Shown(Player player) => string.Join(' ', player.Find("List").Children
        .Where(row => row.IsActive).OrderByDescending(row => row.Position.Y).Select(row => row.Name));

    static Scroller Show(Rows rows)
    {
        var viewport = new Box().On("Viewport").Sized(600, 300);
        var list = new VerticalAutoContent { viewRectTransform = viewport }.On("List").Stretched(Pin.TopLeft, Pin.TopRight);
        // Without inertia the list stays where a drag leaves it, so the expected rows do not
        // depend on time.
        var scroller = new Scroller { Content = list.Object.Require<Box>(), HasInertia = false };
        scroller.Content.Pivot = Pin.TopLeft;
        World.Add(new Canvas().On("Canvas").With(viewport.With(scroller, list)));
        list.SetGenerator(rows);
        return scroller;
    }

    sealed class Rows(Func<int, float> sizeOf) : IAutoContentGenerator
    {
        readonly Stack<Box> spare = [];

        public int Made { get; private set; }

        public void OnRelease(Box item) => spare.Push(item.Hidden());

        public Box OnInstantiate() => spare.TryPop(out var item) ? item : new Box().On($"New {++Made}");

        public void OnUpdateItemInfo(int index, Box item) => item.Named($"{index}");

        public float GetTotalSize() => Enumerable.Range(0, 100).Sum(sizeOf);

        public float GetSize(int index) => sizeOf(index);
    }
}
