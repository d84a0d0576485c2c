/*
 * Drags and jumps through a view of three pages, each 4 units wide. Show lays the pages side by
 * side under one root, and the view moves that root, so its X tells how far the pages have gone:
 * page 1 is at -4. Drags are given in units and turned into pixels for the pointer; they are
 * checked once while held and again after the release.
 */
using Lumotrail.Presentation;

namespace Lumotrail.Tests.Presentation.Controls;

public class PagedViewTests
{
    const float PageWidth = 4, Unit = Sprite.PixelsPerUnit;

    static readonly Vector2 Middle = Display.Area.Center;

    [Fact]
    public void Pages_follow_a_drag_along_their_axis_and_settle_on_one() => Scenario.OnEngine(static player =>
    {
        var view = Show(player);
        (Vector2 Drag, float WhileHeld, int Page)[] drags =
        [
            (new(2, 0), 1, 0), // Against the only way there is, at half the pace.
            (new(-0.9f, 0), -0.9f, 0),
            (new(-0.3f, 0.9f), 0, 0),
            (new(-1.1f, 0), -1.1f, 1),
            (new(1.5f, 0), -2.5f, 0),
            (new(-4.5f, 0), -4, 1), // A drag longer than a page turns it there and then.
        ];
        foreach (var (drag, whileHeld, page) in drags)
        {
            player.Press(Middle).GlideTo(Middle + drag * Unit);
            Assert.Equal(whileHeld, view.itemRoot.LocalPosition.X, tolerance: 0.001);

            player.Release().Wait(2);
            Assert.Equal((page, -page * PageWidth), (view.GetScrollIndex(), MathF.Round(view.itemRoot.LocalPosition.X, 3)));
        }
    });

    [Fact]
    public void A_press_beside_the_view_drags_nothing_and_an_index_is_kept_among_the_pages() => Scenario.OnEngine(static player =>
    {
        var view = Show(player);
        List<string> heard = [];
        view.onScrollBegin += _ => heard.Add("begin");
        view.onScroll += _ => heard.Add("scroll");
        view.onScrollEnd += _ => heard.Add("end");

        // The pointer goes down outside the view's collider and only then glides into it, so the
        // place of the press decides.
        player.Press(new(900, 100)).GlideTo(new(900, Middle.Y)).GlideTo(Middle);
        Assert.Equal(Vector3.Zero, view.itemRoot.LocalPosition);
        player.Release();

        // An index outside the pages is moved to the nearest one: 9 becomes 2, and -3 becomes 0.
        view.SetScrollIndex(9, 0);
        Assert.Equal(2, view.GetScrollIndex());
        view.SetScrollIndex(-3, 0);
        Assert.Equal(0, view.GetScrollIndex());
        // The first "end" comes before the jumps, with no "begin" or "scroll" ahead of it. Each
        // jump then gives a "scroll" and an "end".
        Assert.Equal(["end", "scroll", "end", "scroll", "end"], heard);
    });

    [Fact]
    public void A_drag_that_starts_on_a_pages_own_button_moves_the_pages() => Scenario.OnEngine(static player =>
    {
        var view = Show(player);
        view.items[0].With(new Collider(2, 2).On("Button").At(0, 0, -1));
        player.Step();
        // Makes sure that the button is what the pointer hits; otherwise the drag below would only
        // repeat the plain case.
        Assert.Equal("Button", Pointer.TargetAt(Middle)?.Object.Name);

        player.Press(Middle).GlideTo(Middle + new Vector2(-1.1f, 0) * Unit);
        Assert.Equal(-1.1f, view.itemRoot.LocalPosition.X, tolerance: 0.001);
        player.Release().Wait(2);
        Assert.Equal(1, view.GetScrollIndex());
    });

    static ScrollView Show(Player player)
    {
        SceneObject[] pages = [.. Enumerable.Range(0, 3).Select(i => new SceneObject($"Page {i}").At(i * PageWidth, 0))];
        var view = new ScrollView { itemRoot = new SceneObject("Root").With(pages), items = pages };
        World.Add(new Camera { IsMain = true }.On("Camera"));
        // The collider is what a press has to hit for a drag to begin. It is larger than a page,
        // 11 by 6.
        World.Add(view.On("View").With(new Collider(11, 6), view.itemRoot));
        player.Step();
        return view;
    }
}
