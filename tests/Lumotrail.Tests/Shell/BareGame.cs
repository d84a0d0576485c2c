/*
 * Swaps the scene that follows the splash for one with a single empty page, so tests pass through
 * the real start without a puzzle. WithBarePage only defines the scene and has to run before the
 * splash moves on; StartOnBarePage also passes the consent step and runs until the page shows.
 */
using Lumotrail.Scenes;
using Lumotrail.Services.Look;
using Lumotrail.Shell;
using Vivav;

namespace Lumotrail.Tests.Shell;

/// <summary>The real start-up and result popup around a play page without a puzzle.</summary>
static class BareGame
{
    public static Player WithBarePage(this Player player)
    {
        World.DefineScene(SplashScene.NextScene, static () =>
        {
            // The page needs the canvas both as a property and as a child, hence the local.
            var (camera, canvas) = (new Camera { IsMain = true }.On("Camera"), new Canvas());
            return
            [
                camera,
                new SpriteView(Art.PlayScene["backdrop"]).On("Backdrop"),
                new APPageManager().On("Pages").With(new Page { camera = camera, canvas = canvas }.On("PlayPage").With(canvas)),
                new APPopupManager().On("Popups").With(PopupCatalog.ResultPopup()),
                new Director().On("Director"),
            ];
        });
        return player;
    }

    public static Player StartOnBarePage(this Player player) => player.WithBarePage().PassConsent().Until(() => player.Sees("PlayPage"));

    sealed class Page : APPageHandler;
}
