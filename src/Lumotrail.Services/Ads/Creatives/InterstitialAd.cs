using Lumotrail.Services.Look;

namespace Lumotrail.Services.Ads;

/// <summary>An ad that stays until the player closes it, which they may do at once.</summary>
sealed class InterstitialAd(Companion game, Action onClosed) : AdScreen(game, onClosed)
{
    protected override IEnumerable<Entity> BuildContent() =>
        [Widgets.Button("Back to the game", ButtonLook.Primary, Dismiss, width: 660, height: 132).Pinned(Pin.Bottom, y: 164)];
}
