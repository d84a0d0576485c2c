/*
 * Checks how the page manager changes pages, with the two pages of a Stage writing down their
 * callbacks. Without a transition the whole change happens inside the call; with a fade it spreads
 * over time and input stays off until the end.
 */
using Vivav;

namespace Lumotrail.Tests.Shell;

public class PageTests
{
    [Fact]
    public void Without_a_transition_a_page_changes_within_the_call() => Scenario.OnEngine(static player =>
    {
        var stage = new Stage();
        Assert.False(player.Sees("Home"));

        APPageManager.Change("Home", 1);
        APPageManager.Change("Shop", 2);

        // The old page has to finish leaving before the new one begins to enter, and no step is
        // needed for that.
        Assert.Equal(
            ["Home enters with 1", "Home entered", "Home leaves", "Home left", "Shop enters with 2", "Shop entered"], stage.Calls);
        Assert.Equal((false, true), (player.Sees("Home"), player.Sees("Shop")));
        Assert.True(APPageManager.CurrentPage?.InputEnabled);
    });

    [Fact]
    public void A_fade_swaps_the_pages_halfway_and_takes_no_input_until_it_is_over() => Scenario.OnEngine(static player =>
    {
        _ = new Stage();
        APPageManager.Change("Home");
        APPageManager.Transition = new FadeTransition(duration: 1);

        APPageManager.Change("Shop");
        // A fade of one second darkens during its first half, so 0.25 s in the image is at alpha
        // 0.5 and the old page still shows. At 0.75 s the pages have been swapped but input is
        // still refused.
        player.Wait(0.25);
        Assert.True(player.Sees("Home"));
        Assert.Equal(0.5f, player.Find("[FadeTransition]/Image").Require<Image>().Alpha, tolerance: 0.02f);

        player.Wait(0.5);
        Assert.Equal((true, false), (player.Sees("Shop"), APPageManager.CurrentPage!.InputEnabled));

        player.Until(() => !APPageManager.IsPlayingTransition, seconds: 0.4);
        Assert.Equal((false, true), (player.Sees("[FadeTransition]"), APPageManager.CurrentPage.InputEnabled));
    });

    [Fact]
    public void A_destroyed_singleton_is_not_made_again() => Scenario.OnEngine(static _ =>
    {
        // Destroyed at once rather than at the end of a frame, so the next read of Instance must
        // already give null.
        APPageManager.Instance!.Object.DestroyNow();

        Assert.Null(APPageManager.Instance);
    });
}
