/*
 * Builds the popup shown at the end of a game, together with a hidden card that is rendered as the
 * picture to share. The widgets come first, then the popup that refers to them, then the frame,
 * where the click handlers are attached. One frame serves both outcomes: the decorations for a new
 * best and for an ordinary end are all present, and the popup holds them as two groups.
 */
using Lumotrail.Foundation;
using Lumotrail.Services.Look;
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

public static partial class PopupCatalog
{
    public static SceneObject ResultPopup()
    {
        var (newBest, gameOver) = (Theme.Ribbon("New best!"), Theme.Ribbon("Game over"));
        var (trophy, lantern) = (Trophy(), Theme.Glowing(Theme.Illustration("lantern", 440)).Named("Lantern"));
        var (score, best) = (ScoreLabel(), BestLabel());
        // The card needs labels of its own, because a label can hang in only one place. Whoever
        // sets the score must write it to both pairs.
        var (sharedScore, sharedBest) = (ScoreLabel(), BestLabel());
        var retry = Theme.PrimaryButton("Retry", icon: "retry");
        var leaderboard = Theme.IconButton("Leaderboard", "leaderboard");
        var help = Theme.IconButton("Help", "help");
        var flash = new Image().On("Flash").Stretched().Hidden();
        var confetti = Theme.Confetti();

        // The first group of trimmings belongs to a new best and the second to an ordinary end. A
        // new decoration must join one of them, or it shows in both cases.
        var popup = new ResultPopup
        {
            currentScoreLabel = score.With(new CountAnimation()),
            highScoreLabel = best,
            retryButton = retry.Object,
            help = help.Object,
            leaderboard = leaderboard.Object,
            bg = flash,
            Trimmings = ([newBest.Object, trophy, confetti.Object], [gameOver.Object, lantern]),
            renderTextureCamera = SharePicture(sharedScore, sharedBest),
            SharedScoreLabel = sharedScore,
            SharedBestLabel = sharedBest,
        };

        // Trophy and lantern share the emblem slot, and the two ribbons share the top of the
        // frame, so only one group should be visible at a time.
        var frame = Theme.Frame(
            Theme.Slot("Emblem", 320, trophy, lantern),
            Theme.Column("Scores", 0, score, BestPill(best)),
            Theme.Slot("Next Game", 170, retry.Does(popup.OnClickRetry)),
            Theme.Row("Extras", 32,
                leaderboard.Does(popup.OnClickLeaderboard),
                Theme.IconButton("Share", "share", popup.OnClickShare),
                Theme.IconButton("Rate", "star", popup.OnClickRate),
                help.Does(popup.OnClickHelp)),
            newBest,
            gameOver);

        // The flash is added after the frame and the confetti, so that it covers them both.
        return Theme.Popup(popup, frame, confetti).With(flash, popup.renderTextureCamera);
    }

    /// <summary>A card that is never on the screen: the title, and the score under the trophy.</summary>
    static RenderTextureCamera SharePicture(Label score, Label best)
    {
        // The mask selects no layer, so the camera shows just the canvas that names it and nothing
        // of the board.
        var camera = new Camera { LayerMask = 0, Background = Palette.Night };
        var card = new Canvas { Camera = camera }.On("Card").With(
            Widgets.Picture(Art.PlayScene["backdrop"]),
            Widgets.Picture(Art.Splash["logo"]).At(0, 560),
            Trophy().At(0, 20).Scaled(1.2f),
            score.At(0, -330).Scaled(1.3f),
            BestPill(best).At(0, -520).Scaled(1.2f));

        // Half the display each way makes a picture with a quarter of its pixels. The object stays
        // hidden, with its camera, until a picture is wanted.
        return new RenderTextureCamera { width = Display.Width / 2, height = Display.Height / 2 }
            .On("Share Camera").With(camera, card).Hidden();
    }

    static SceneObject Trophy() => Theme.Shining(Theme.Illustration("trophy", 320)).Named("Trophy");

    static Label ScoreLabel() => Widgets.Text("0", Lettering.Outlined(170, Palette.NightInk)).Named("Final Score");

    static Label BestLabel() => Widgets.Text("0", Lettering.Earned with { ShrinksTo = null }).Named("Best Score");

    /// <summary>
    /// The label is passed in and not made here, so that the caller keeps the reference it must
    /// give to the popup.
    /// </summary>
    static SceneObject BestPill(Label best) => Theme.Pill(
        Widgets.Picture(Art.Common["trophy_small"], 64),
        Theme.Tag("Best"),
        best);
}
