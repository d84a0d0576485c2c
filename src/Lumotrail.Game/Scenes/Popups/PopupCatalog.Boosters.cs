/*
 * Builds the two popups that offer a booster: the magic block and the turning of a piece. Both
 * show a prize picture, a message and a column of answers that ends in a refusal. The first wires
 * its buttons by hand because its popup holds them; the second holds none, so the handlers go
 * straight into the list.
 */
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

public static partial class PopupCatalog
{
    static SceneObject MagicBlockPopup()
    {
        var (tryIt, watch) = (Theme.RewardButton("Try it free", icon: "star"), Theme.PrimaryButton("Watch", icon: "video"));
        var popup = new MagicBlockPopup { tryUI = Theme.Beckoning(tryIt), watchUI = Theme.Beckoning(watch) };
        // Both buttons call the same handler, so the click itself does not tell a free try from a
        // watched video.
        tryIt.Does(popup.OnClickWatch);
        watch.Does(popup.OnClickWatch);

        return Theme.Popup(popup, Theme.Frame("Magic block",
            Prize("magic_block"),
            Theme.Message("Turn this piece to crystal!", "Drop it anywhere, and it clears\nevery gem beneath it."),
            Theme.Column("Answers", 12, popup.tryUI, popup.watchUI, Theme.TextButton(NoThanks, popup.OnClickNoThanks))));
    }

    static SceneObject RewardRotatePopup() => Theme.Popup<RewardRotatePopup>("Rotate", popup =>
    [
        Prize("rotate_offer"),
        Theme.Message("Make a piece fit!", "Watch a video, then tap a piece\nto turn it the way you need."),
        Theme.Column("Answers", 12,
            Theme.Beckoning(Theme.PrimaryButton("Watch", popup.OnClickWatch, "video")),
            Theme.TextButton(NoThanks, popup.OnClickNoThanks)),
    ]);

    static SceneObject Prize(string sprite) =>
        Theme.Shining(Theme.Illustration(sprite, 400).With(new IdleMotion { Bob = 8, Swell = 0.03f }));
}
