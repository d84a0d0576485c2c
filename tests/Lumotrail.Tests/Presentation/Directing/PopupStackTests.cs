/*
 * Plays out how popups and overlays stack over a scene: who stands on top, who waits, and when a
 * result is handed back. The tests drive the static Scene class against a Theatre, whose members
 * write their callbacks into one shared list. Heard() returns that list and empties it, and
 * WhoTakesClicks() empties it too, so the order of these calls decides which notes an assertion
 * sees. The ad test opens its Theatre inside AdLaunch.WithAds; the others go through Theatre.Run.
 */
using Lumotrail.Ads;
using Lumotrail.Presentation;
using Lumotrail.Tests.Ads;
using static Orvane.Promotion.InterstitialZone;

namespace Lumotrail.Tests.Presentation.Directing;

public class PopupStackTests
{
    [Fact]
    public void A_queued_popup_waits_for_the_one_that_was_on_top() => Theatre.Run(static (player, theatre) =>
    {
        player.GoTo("A");
        Scene.ShowOverlay("Hud");
        Scene.ShowPopup("P", null, theatre.Result("P"));
        // Q is tied to P, which is on top at this moment. R, shown later, goes straight above P,
        // and closing R does not bring Q out.
        Scene.QueuePopup("Q", "late");
        Scene.ShowPopup("R");
        Assert.Equal(["R"], theatre.WhoTakesClicks(player));
        Assert.Equal(4, Scene.PopupCamera!.Depth);

        Assert.True(Scene.ClosePopup("R"));
        Assert.Equal(["P"], theatre.WhoTakesClicks(player));
        Assert.False(player.Sees("Q"));

        Scene.ClosePopup("P", 7);
        // The click probe above has emptied the list, so these notes are of P's closing alone. P's
        // result is given before Q prepares.
        Assert.Equal(["P leaves", "P left", "P gave 7", "Q prepares", "Q enters with late", "Q entered"], theatre.Heard());
        Assert.Equal(["Q"], theatre.WhoTakesClicks(player));
        Assert.Equal(3, Scene.PopupCamera!.Depth);

        // A wrong name draws a complaint, yet the call returns true. The close by the right name
        // then returns false, and no popup is left to take clicks.
        Assert.True(Scene.ClosePopup("P"));
        Assert.True(Theatre.Complained(player, "'P' is not current popup. Current is Q"));
        Assert.False(Scene.ClosePopup("Q"));
        Assert.Equal(["A", "Hud"], theatre.WhoTakesClicks(player));
    });

    [Fact]
    public void A_queued_popup_comes_out_above_the_scene_when_a_result_opens_another_first() => Theatre.Run(static (player, theatre) =>
    {
        player.GoTo("A");
        // The callback runs before the queue is served, so R takes the place above the scene
        // first. Q must still come out once R closes, at depth 3 like a first popup.
        Scene.ShowPopup("P", null, _ => Scene.ShowPopup("R"));
        Scene.QueuePopup("Q");
        Scene.ClosePopup("P");
        Assert.Equal(["R"], theatre.WhoTakesClicks(player));

        Scene.ClosePopup("R");
        Assert.Equal(["Q"], theatre.WhoTakesClicks(player));
        Assert.Equal(3, Scene.PopupCamera!.Depth);
    });

    [Fact]
    public void A_scene_entered_under_a_popup_waits_beneath_its_curtain() => Theatre.Run(static (player, theatre) =>
    {
        player.GoTo("A");
        Scene.ShowPopup("P", null, theatre.Result("P"));
        player.GoTo("B");
        Assert.Equal(["P"], theatre.WhoTakesClicks(player));

        // An unknown name throws as well as being logged, and must leave P current, not closing
        // and still taking the clicks.
        Assert.Throws<KeyNotFoundException>(() => Scene.ClosePopup("Nowhere", 1));
        Assert.True(Theatre.Complained(player, "'Nowhere' is not exist."));
        Assert.Equal(("P", false), (Scene.CurrentPopup()?.Name, Scene.IsPopupClosing));
        Assert.Equal(["P"], theatre.WhoTakesClicks(player));

        Assert.True(Scene.ClosePopup("P", 2));
        player.Until(() => !Scene.IsPopupClosing);
        Assert.Contains("P gave 2", theatre.Heard());
        Assert.Equal(["B"], theatre.WhoTakesClicks(player));
    });

    [Fact]
    public void A_popup_in_motion_cannot_be_closed_and_answers_when_it_has_gone() => Theatre.Run(static (player, theatre) =>
    {
        player.GoTo("A");
        var popup = Sliding(theatre);
        Assert.True(Scene.RegistPopup(World.Add(popup)));
        Assert.False(Scene.RegistPopup(popup));
        var button = popup.Require<PopupAnimation>().Target;
        var rest = button.LocalPosition;

        Scene.ShowPopup("S", null, theatre.Result("S"));
        // S is the eighth actor made, so its button rests at y = 9 - 2 * 7 = -5. The upward
        // entrance starts at y = -20 itself, not 20 below the rest.
        Assert.Equal(new(0, -20, 0), button.LocalPosition);
        Assert.False(Scene.ClosePopup("S"));
        player.Until(() => !Scene.IsPopupShowing);
        Assert.Equal(rest, button.LocalPosition);

        theatre.Heard();
        Assert.True(Scene.ClosePopup("S", "yes"));
        Assert.False(Scene.ClosePopup("S"));
        // Only the farewell is noted at once; "S left" and the result wait for the end of the
        // motion.
        Assert.Equal(["S leaves"], theatre.Heard());
        player.Until(() => !Scene.IsPopupClosing);
        Assert.Equal(["S left", "S gave yes"], theatre.Heard());
        Assert.Equal(new(20, 0, 0), button.LocalPosition);
    });

    [Fact]
    public void With_an_ad_rule_a_popup_comes_and_goes_after_the_ad_and_without_motion() => AdLaunch.WithAds(static player =>
    {
        var theatre = new Theatre().Open(Sliding);
        Theatre.AdRule("S", WHEN.IN);
        Theatre.AdRule("S", WHEN.OUT);
        player.GoTo("A");
        theatre.Heard();

        Scene.ShowPopup("S", null, theatre.Result("S"));
        // The extra second would let S show itself too early behind the ad; the empty list proves
        // that it has not even prepared.
        player.Until(() => player.Sees("Back to the game")).Wait(1);
        Assert.Empty(theatre.Heard());
        player.Click("Back to the game").Until(() => player.Sees("S"));
        Assert.Equal(["S prepares", "S enters with S", "S entered"], theatre.Heard());

        // An ad for leaving S must be allowed again before the close, or the wait for its button
        // below could run out.
        player.Until(() => AdManager.Instance.IsPossibleToShowInterstitial("S", isEnter: false));
        Scene.ClosePopup("S", 1);
        player.Until(() => player.Sees("Back to the game")).Wait(1);
        Assert.Empty(theatre.Heard());
        player.Click("Back to the game").Until(() => !player.Sees("S"));
        Assert.Equal(["S leaves", "S left", "S gave 1"], theatre.Heard());
    });

    [Fact]
    public void Overlays_come_and_go_beside_the_scene_and_hear_what_all_are_told() => Theatre.Run(static (player, theatre) =>
    {
        player.GoTo("A");
        Assert.Null(Scene.TopOverlayCamera);
        Scene.ShowOverlay("Hud", 1);
        theatre.Heard();
        Scene.CloseOverlay("Hud");
        Scene.ShowOverlay("Hud");
        Assert.Equal(["Hud left", "Hud prepares", "Hud enters with Hud"], theatre.Heard());
        Assert.Equal(["A", "Hud"], theatre.WhoTakesClicks(player));
        Assert.Equal(2.5f, Scene.TopOverlayCamera?.Depth);

        Scene.ShowPopup("P");
        Scene.ShowPopup("Q");
        theatre.Heard();
        Assert.True(Scene.NotifyHandlers<IHandlerBase>("OnEscape"));
        // The scene is told first, then the popups from the top down, and the overlay last.
        Assert.Equal(["A escapes", "Q escapes", "P escapes", "Hud escapes"], theatre.Heard());
        Assert.False(Scene.NotifyHandlers<IAnimationHandler>("OnEscape"));
        Assert.Throws<KeyNotFoundException>(() => Scene.ShowOverlay("Nowhere"));
    });

    /// <summary>
    /// Builds the popup S, whose button enters upwards and leaves to the right. Its signature fits
    /// Theatre.Open, which can thus create S among its own popups.
    /// </summary>
    static SceneObject Sliding(Theatre theatre)
    {
        var popup = theatre.Actor("S");
        return popup.With(new PopupAnimation
        {
            Cam = popup.GetInTree<Camera>()!,
            Target = popup.Find("S Button")!,
            ShowDirection = DIRECTION.UP,
            CloseDirection = DIRECTION.RIGHT,
        });
    }
}
