/*
 * Registers the two opening scenes as builder functions that share TitleScreen and differ only in
 * the foreground entity they pass in: an empty scene for the first, a progress bar for the splash.
 */
using Lumotrail.Services.Look;
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

/// <summary>The two scenes before the game. They show the same picture, so that only the progress bar seems to come.</summary>
public static class StartScenes
{
    public const string First = "Start";

    public static void Define()
    {
        World.DefineScene(First, () => TitleScreen(new EmptyScene().On(nameof(EmptyScene))));
        World.DefineScene(SplashScene.SceneName, () => TitleScreen(ProgressBar()));
    }

    static Entity[] TitleScreen(Entity foreground)
    {
        var camera = new Camera { IsMain = true, Background = Palette.Night }.On("Main Camera");
        return
        [
            camera,
            new Canvas { Camera = camera }.On("Title Screen").With(
                Widgets.Picture(Art.PlayScene["backdrop"]),
                Widgets.Picture(Art.Splash["logo"]).At(0, 260),
                foreground),
        ];
    }

    static Image ProgressBar()
    {
        // The bar starts empty, and the same Image goes both into the track and to the SplashScene
        // component, so what that component holds is the bar on the screen.
        var bar = new Image(Art.Splash["progress_bar"]) { Fill = 0 }.On("Progress").Stretched(new(8));
        return new Image(Art.Splash["progress_track"]).On("Progress Track").Sized(640, 48).At(0, -260)
            .With(bar, new SplashScene { progress = bar });
    }
}
