/*
 * Shows the video ad's own screen, with a label and a bar that share one length of time. OnStart
 * starts both: a linear tween fills the bar while the CountDown routine rewrites the label each
 * second. If the screen is still open when the count ends, the routine calls onWatched, shows a
 * short farewell and closes the screen itself.
 */
using Lumotrail.Services.Look;

namespace Lumotrail.Services.Ads;

/// <summary>An ad that counts down to its reward and then closes by itself. Closing it sooner forfeits the reward.</summary>
sealed class VideoAd(Companion game, Action onWatched, Action onClosed) : AdScreen(game, onClosed)
{
    const int Seconds = 5;
    const float Farewell = 0.7f;

    readonly Label countdown = new Label(Remaining(Seconds), Lettering.Heading with { Size = 46 }).On("Countdown");
    readonly Image progress = new Image(Art.Splash["progress_bar"]) { Fill = 0 }.On("Progress");

    protected override IEnumerable<Entity> BuildContent() =>
    [
        new Image(Art.Common["pill"]).On("Pill").Sized(480, 96).Pinned(Pin.Top, y: TopBar).With(countdown.Stretched()),
        new Image(Art.Splash["progress_track"]).On("Track").Sized(860, 48).Pinned(Pin.Bottom, y: 140).With(progress.Stretched(new(8))),
    ];

    protected override void OnStart()
    {
        base.OnStart();
        Tween.Between(0, 1, Seconds, share => progress.Fill = share).Eased(Ease.Linear).WithTarget(Object);
        Run(CountDown());
    }

    static string Remaining(int seconds) => $"Reward in {seconds}";

    IEnumerator<Wait> CountDown()
    {
        // Shows 5, 4, 3, 2 and 1 for a second each, so the count takes as long as the bar takes to
        // fill.
        for (var left = Seconds; left > 0; left--)
        {
            countdown.Text = Remaining(left);
            yield return Wait.Seconds(1);
        }

        // It may have been closed earlier in this very frame.
        if (!IsOpen)
            yield break;

        // The reward goes out before the farewell, so closing the screen during those 0.7 seconds
        // no longer forfeits it.
        onWatched();
        (countdown.Text, countdown.Color) = ("Reward earned!", Palette.EarnedText);
        countdown.Object.PunchScale(new(0.2f), Farewell / 2);
        yield return Wait.Seconds(Farewell);
        Close();
    }
}
