/*
 * Builds the plain prompts: leaving the game, a missing video, a lost connection and a new
 * version. The first three hold no references to their widgets, so the popup is made by the theme
 * and passed to a function that lists the content. The update prompt makes its popup itself, since
 * that one needs its close button and description.
 */
using Lumotrail.Services.Look;
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

public static partial class PopupCatalog
{
    /// <summary>
    /// Shared by the refusals of the booster, continue and rating popups, so a change of wording
    /// here shows in all of them.
    /// </summary>
    const string NoThanks = "No, thanks";

    static SceneObject QuitPopup() => Theme.Popup<QuitPopup>("Leave the game?", popup =>
    [
        Theme.Swaying(Theme.Glowing(Theme.Illustration("lantern", 400))),
        Theme.Body("Your board will be here\nwhen you return."),
        Theme.PrimaryButton("Play on", popup.OnClickPlayOn, "play"),
        Theme.QuietButton("Quit", popup.OnClickQuit, "power"),
    ]);

    static SceneObject WarningPopup() => Theme.Popup<WarningPopup>("No video", popup =>
    [
        Theme.Medallion("video"),
        Theme.Message("No video is ready right now.", "Check your connection,\nor try again in a moment."),
        Theme.PrimaryButton("OK", popup.OnClickOK),
    ]);

    static SceneObject NetworkOffPopup() => Theme.Popup<NetworkOffPopup>("No connection", popup =>
    [
        Theme.Medallion("no_wifi"),
        Theme.Message("You are offline.", "Connect to the internet,\nand try again."),
        Theme.PrimaryButton("OK", popup.OnClickOK),
    ]);

    static SceneObject StoreUpdatePopup()
    {
        // The button is made without a handler because the popup needs the button first; the
        // handler is attached in the frame below, once the popup exists. The description is empty
        // here and is left for the popup to fill.
        var close = Theme.CloseButton();
        var popup = new StoreUpdatePopup { closeButton = close.Object, description = Theme.Body("").Named("Description") };
        return Theme.Popup(popup, Theme.Frame("New version",
            Theme.Slot("Emblem", 380, Theme.Shining(Widgets.Picture(Art.Common["app_icon"], 300))),
            popup.description,
            Theme.Beckoning(Theme.PrimaryButton("Update now", popup.OnClickUpdateNow, "download")),
            close.Does(popup.OnCloseUpdatePopup)));
    }
}
