/*
 * Checks the popup manager's stack, results and animations on a bare engine. Popups are built by a
 * Stage, registered, then opened by name; the Stage notes each entry, leave and result in Calls,
 * which the tests compare in order. Plain popups open and close within the call, while fading and
 * sliding ones need steps and can be interrupted halfway.
 */
using Lumotrail.Scenes;
using Lumotrail.Shell;
using Vivav;

namespace Lumotrail.Tests.Shell;

public class PopupTests
{
    [Fact]
    public void Popups_stack_and_hand_their_results_back() => Scenario.OnEngine(static _ =>
    {
        var stage = new Stage();
        var (first, second) = (stage.Plain("First"), stage.Plain("Second"));
        stage.Register(first, second);

        stage.Open("First");
        stage.Open("Second");
        // A name that was not registered throws, and the failed opening must leave the orders at 1
        // and 2.
        Assert.Throws<KeyNotFoundException>(() => stage.Open("Unknown"));
        Assert.Equal((1, 2), (first.PopupCanvas.Order, second.PopupCanvas.Order));

        // Without an animation the result, the drop to order 0 and the hiding all happen inside
        // this call.
        second.Hide(true);
        Assert.Equal("Second gave True", stage.Calls[^1]);
        Assert.Equal((first, 0, false), (APPopupManager.CurrentPopup, second.PopupCanvas.Order, second.Object.IsActive));

        first.Hide();
        Assert.Null(APPopupManager.CurrentPopup);
    });

    [Fact]
    public void An_opening_gives_one_result_and_leaves_a_later_popup_on_top() => Scenario.OnEngine(static player =>
    {
        var stage = new Stage();
        var (first, second) = (stage.Fading("First"), stage.Plain("Second"));
        stage.Register(first, second);
        stage.Open("First");
        player.Wait(0.3);

        // The fade-out begins here, but the result is handed over only when it ends, after Second
        // has entered. The later hides with "no" and "late" must be ignored.
        first.Hide("yes");
        stage.Open("Second");
        first.Hide("no");
        player.Wait(0.3);
        first.Hide("late");

        Assert.Equal(["First entered", "First leaves", "Second entered", "First gave yes"], stage.Calls);
        // Second keeps order 2 although the popup beneath it has gone.
        Assert.Equal((second, 2), (APPopupManager.CurrentPopup, second.PopupCanvas.Order));
    });

    [Fact]
    public void A_popup_reopened_in_mid_animation_loses_no_result_and_ends_whole() => Scenario.OnEngine(static player =>
    {
        var stage = new Stage();
        var popup = stage.Fading("Offer");
        stage.Register(popup);

        stage.Open("Offer");
        // Four steps end before the fade does, so the first opening never logs that it entered.
        player.Step(4);
        popup.Hide("early");
        player.Step(4);
        // Reopened during the fade-out, the popup must still deliver "early" once. The second
        // opening then runs to its end, with alpha and body scale back at one.
        stage.Open("Offer");
        player.Wait(0.5);

        Assert.Equal(["Offer leaves", "Offer gave early", "Offer entered"], stage.Calls);
        Assert.Equal((popup, 1, 1f), (APPopupManager.CurrentPopup, popup.PopupCanvas.Order, popup.Object.Require<Group>().Alpha));
        Assert.Equal(Vector3.One, player.Find("Offer/Body").LocalScale);
    });

    [Fact]
    public void A_popup_that_was_opened_twice_leaves_nothing_on_the_stack() => Scenario.OnEngine(static _ =>
    {
        var stage = new Stage();
        var popup = stage.Plain("Warning");
        stage.Register(popup);

        stage.Open("Warning");
        stage.Open("Warning");
        // The second opening raises the same popup to order 2, and a single hide must then clear
        // both places.
        Assert.Equal(2, popup.PopupCanvas.Order);

        popup.Hide();
        Assert.Null(APPopupManager.CurrentPopup);
    });

    /// <summary>
    /// UP starts one display height above and leaves to the left by one width. NONE turns off the
    /// closing slide as well, even though the closing direction is LEFT.
    /// </summary>
    [Theory]
    [InlineData("UP", Display.Height, -Display.Width)]
    [InlineData("NONE", 0, 0)]
    public void The_opening_direction_governs_both_slides(string opening, float startY, float endX) => Scenario.OnEngine(player =>
    {
        var (stage, body) = (new Stage(), new Box().On("Body"));
        var direction = Enum.Parse<SlideAnimation.DIRECTION>(opening);
        var slide = new SlideAnimation { _root = body, _inDirection = direction, _outDirection = SlideAnimation.DIRECTION.LEFT };
        var popup = stage.Plain("Sheet").With(slide, body);
        stage.Register(popup);

        stage.Open("Sheet");
        Assert.Equal(new(0, startY), body.Offset);
        player.Until(() => !popup.IsPlayingAnimation);
        Assert.Equal(Vector2.Zero, body.Offset);

        popup.Hide();
        player.Until(() => APPopupManager.CurrentPopup is null);
        Assert.Equal(new(endX, 0), body.Offset);
    });

    [Fact]
    public void A_themed_popup_holds_its_pieces_and_its_buttons_act_once() => Scenario.OnEngine(static player =>
    {
        var (stage, clicks) = (new Stage(), 0);
        stage.Register(Theme.Popup<Question>("Leave the game?", popup =>
        [
            Theme.Illustration("lantern"),
            Theme.Body("Your board will be here when you return, just as you have left it, with every piece in its seat."),
            Theme.PrimaryButton("Play on", () => popup.Hide(++clicks), icon: "play"),
            Theme.QuietButton("Quit"),
            Theme.CloseButton(),
        ]));

        stage.Open("Question");
        player.Wait(0.3).Screenshot("themed-popup");
        var (frame, last) = (player.Find("Frame").Require<Box>().ScreenRect, player.Find("Quit").Require<Box>().ScreenRect);
        // The frame has to reach 60 to 120 below the last button, whatever height the wrapped text
        // takes.
        Assert.InRange(last.Bottom - frame.Bottom, 60, 120);

        // The second click comes while the popup is closing; if it counted, clicks would be 2.
        player.Click("Play on").Click("Play on").Wait(0.3);
        Assert.Equal((1, "Question gave 1"), (clicks, Assert.Single(stage.Calls)));
    });

    /// <summary>
    /// Adds nothing of its own: the type's name is what the popup is opened by.
    /// </summary>
    sealed class Question : APPopupHandler;
}
