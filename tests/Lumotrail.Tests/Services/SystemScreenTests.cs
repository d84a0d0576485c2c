/*
 * Plays system screens and alerts through a scripted player and checks what the game may do
 * meanwhile. A screen that pauses the game must hold the frame count still while delayed answers
 * keep arriving, an alert must report exactly one answer, and the topmost layer must take the
 * input. Brochure is the smallest screen that pauses, and it counts its closings so that a doubled
 * close shows up.
 */
using Lumotrail.Services;

namespace Lumotrail.Tests.Services;

public class SystemScreenTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_screen_pauses_the_game_but_not_the_answers(bool closesByMouse) => Scenario.Run(Startup.Services, player =>
    {
        var screen = new Brochure();
        screen.Show();
        player.Step();
        // Read after the step that follows Show, so the half second of waiting below must leave
        // this number unchanged.
        var frame = Clock.Frame;

        Assert.Equal(7, player.Await(Answers.Later(() => 7, delay: 0.5)));
        Assert.Equal(frame, Clock.Frame);
        Assert.Contains("local", player.Screenshot("system-screen").Reads("Brochure/Notice"));

        _ = closesByMouse ? player.Click("Brochure/Close") : player.PressBack();
        // The click or the back key has already closed the screen, so this second close must not
        // reach OnClosed again.
        screen.Close();
        Assert.False(App.IsPaused || player.Sees("Brochure"));
        Assert.Equal(1, screen.TimesClosed);
    });

    [Theory]
    [InlineData("Stay")]
    [InlineData("Leave")]
    [InlineData(null)]
    public void An_alert_answers_once_with_its_button_or_with_none(string? button) => Scenario.Run(Startup.Services, player =>
    {
        List<string?> answers = [];
        LocalServices.Alerts.Show("A question", "Would you like to stay a little longer in the grove?", "Stay", "Leave", answers.Add);
        player.Wait(0.3).Screenshot("alert");

        _ = button is null ? player.PressBack() : player.Click($"Alert/{button}");
        // With the alert gone, another back press must add nothing: a second entry in the list
        // would fail the comparison with the single button, or with null for the back key.
        player.PressBack().Step();

        Assert.Equal([button], answers);
        Assert.False(player.Sees("Alert"));
    });

    [Fact]
    public void The_latest_screen_takes_the_input_and_a_long_alert_still_fits() => Scenario.Run(Startup.Services, static player =>
    {
        new Brochure().Show();
        LocalServices.Alerts.Show("News", string.Concat(Enumerable.Repeat("So much to tell. ", 70)), "OK", "", onAnswer: null);

        // The alert lies over the brochure, so this click must not get through to the close button
        // beneath it.
        player.Wait(0.3).Screenshot("long-alert").Click("Brochure/Close");
        Assert.True(player.Sees("Brochure"));
        Assert.InRange(player.Find("Alert/Frame").Require<Box>().Size.Y, 0, Display.Height);

        player.Click("Alert/OK");
        Assert.Equal((true, false), (player.Sees("Brochure"), player.Sees("Alert")));
    });

    sealed class Brochure() : SystemScreen("Brochure")
    {
        public int TimesClosed { get; private set; }

        protected override bool PausesGame => true;

        protected override IEnumerable<Entity> BuildContent() => [Paragraph("Something to read while the game waits behind it.")];

        protected override void OnClosed() => TimesClosed++;
    }
}
