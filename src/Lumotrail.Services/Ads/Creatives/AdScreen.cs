/*
 * Lays out what full-screen ads have in common and takes the rest from BuildContent. The companion
 * game supplies the texts, colours, icon and skit. Build places the skit's stage, OnStart sets the
 * skit going, and closing the screen ends in the caller's onClosed.
 */
using Lumotrail.Services.Look;

namespace Lumotrail.Services.Ads;

/// <summary>A full-screen ad: a game's name and pitch in its own colours, and its skit on the stage below.</summary>
abstract class AdScreen(Companion game, Action onClosed) : SystemScreen(game.Name)
{
    protected const float TopBar = -104;

    protected override bool PausesGame => true;

    protected override string Notice => "A local ad for an invented game: nothing leaves this computer.";

    /// <summary>
    /// Made once and kept, because Build and OnStart must share it: a second NewSkit call would
    /// play on a stage that was never placed.
    /// </summary>
    protected Skit Skit { get; } = game.NewSkit();

    protected override IEnumerable<Entity> Build() =>
    [
        new Image { Color = game.Deep, CatchesPointer = true }.On("Ground").Stretched(),
        new Image(Art.Ads["fade"]) { Color = game.Light }.On("Sky").Stretched(),
        Skit.Stage.At(0, -230),
        Widgets.Picture(game.Icon, 220).Pinned(Pin.Top, y: -310)
            .With(new DropShadow { Color = game.Ink.WithAlpha(0.4f), Offset = new(0, -10) }),
        Widgets.Text(game.Name, Lettering.Outlined(132, game.Ink), width: 960).Named("Name").Pinned(Pin.Top, y: -520),
        Widgets.Text(game.Pitch, Lettering.Outlined(54, game.Ink), width: 960).Pinned(Pin.Top, y: -650),
        Widgets.Text(Notice, Lettering.Small with { Fill = Palette.Text }, width: 1000).Named("Notice").Pinned(Pin.Bottom, y: 56),
        game.AdMark(height: 68).Pinned(Pin.TopLeft, 104, TopBar),
        .. BuildContent(),
        Widgets.RoundButton("Close", Art.Common["icon_close"], Dismiss).Pinned(Pin.TopRight, -104, TopBar),
    ];

    protected override void OnStart() => Skit.Play();

    protected override void OnClosed() => onClosed();
}
