/*
 * Checks that the screen lock holds back both button clicks and rays into the world, and that it
 * shows a dimmed panel only when given a text.
 */
using Lumotrail.Shell;
using Vivav;

namespace Lumotrail.Tests.Shell;

public class ScreenLockTests
{
    [Fact]
    public void The_lock_stops_clicks_and_rays_until_one_unlock() => Scenario.OnEngine(static player =>
    {
        var (stage, clicks) = (new Stage(), 0);
        APPageManager.Change("Home");
        player.Find("Home").With(new Button(() => clicks++).On("Go").With(new Image()));
        var piece = World.Add(new Collider().On("Piece").At(4, -6));
        // Aimed straight at the piece, so a different hit means that the lock's own collider
        // stands in front.
        var ray = stage.Camera.RayThrough(player.PointOf(piece.Object));

        ScreenLock.Lock();
        player.Click("Go");
        Assert.Equal((0, "BoxCollider"), (clicks, ray.Cast()?.Object.Name));
        Assert.Equal(0, player.Find("Panel").Require<Image>().Alpha);

        ScreenLock.Lock("Loading");
        Assert.Equal(("Loading", 0.8f), (player.Reads("__ScreenLock__"), player.Find("Panel").Require<Image>().Alpha));

        // Locks are not counted: one unlock ends both calls above.
        ScreenLock.Unlock();
        player.Click("Go");
        Assert.Equal((1, piece, false), (clicks, ray.Cast(), ScreenLock.IsLock));
    });
}
