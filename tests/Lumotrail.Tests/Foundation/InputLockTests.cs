/*
 * Compares the plain screen lock, which one unlock releases, with the counted lock, which needs as
 * many unlocks as locks. Both are observed through what the player sees, reads and can click.
 */
using Lumotrail.Services.Look;
using VexModule.Core;

namespace Lumotrail.Tests.Foundation;

public class InputLockTests
{
    [Fact]
    public void One_unlock_frees_the_pointer_from_any_number_of_locks() => Scenario.Run(Startup.Services, static player =>
    {
        var clicks = 0;
        var camera = World.Add(new Camera { IsMain = true }.On("Camera").At(0, 0, -10));
        World.Add(new SpriteView(Atlas.Named("PlayScene")["backdrop"]).On("Backdrop").With(new Collider(5, 5)));
        World.Add(new Canvas { Camera = camera, Order = 5 }.On("Popup").With(Widgets.TextButton("Go", () => clicks++).At(0, 500)));

        // Without the curtain the text is dropped and nothing is visible, yet input is blocked: a
        // ray through the centre meets the lock's own collider instead of the backdrop.
        ScreenLock.Lock(false, "unseen");
        Assert.Equal(("", false, 0), (ScreenLock.Text, player.Sees("Indicator"), player.Find("Curtain").Require<Image>().Alpha));
        Assert.Equal("BoxCollider", camera.RayThrough(Display.Area.Center).Cast()?.Object.Name);
        player.Click("Go");

        ScreenLock.Lock(enableCurtain: true);
        player.Click("Go").Screenshot("input-lock");
        Assert.Equal(("Loading...", true, 0), (player.Reads("Message"), player.Sees("Indicator"), clicks));

        // Two locks were taken, and this single unlock must release both.
        ScreenLock.Unlock();
        player.Click("Go");
        Assert.Equal((false, 1), (ScreenLock.IsLock, clicks));
    });

    [Fact]
    public void The_counted_lock_needs_an_unlock_for_each_lock() => Scenario.Run(Startup.Services, static player =>
    {
        // An unlock with nothing held must not push the count below zero, or the next lock would
        // be cancelled out.
        ScreenMultiLock.Unlock();
        ScreenMultiLock.Lock();
        ScreenMultiLock.Lock("Saving");
        // The plain unlock does not touch the count of 2, so the message survives until the second
        // counted unlock.
        ScreenLock.Unlock();
        ScreenMultiLock.Unlock();
        Assert.Equal("Saving", player.Reads("Message"));

        ScreenMultiLock.Unlock();
        Assert.Equal((false, false), (ScreenMultiLock.IsLock, player.Sees("Curtain")));
    });
}
