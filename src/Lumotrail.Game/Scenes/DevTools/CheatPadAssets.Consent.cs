/*
 * Builds two cheat views from captioned drop-downs, each made first because the same instance goes
 * both to the view's constructor and into the row that displays it.
 */
using Lumotrail.DevTools;
using Lumotrail.Services.Look;

namespace Lumotrail.Scenes;

// The views that the consent and account-deletion dialogs add while they are there.
static partial class CheatPadAssets
{
    /// <summary>
    /// Given both to the drop-down and to its row, so the two agree in either view.
    /// </summary>
    const string LanguageCaption = "Language";

    static SceneObject ConsentView()
    {
        // In the order of OVConsentBehaviour.WindowType.
        var window = Widgets.DropDown(
            "Window", ["Terms: Korea", "Terms: EU", "Terms: world", "Targeted ads", "Tracking prompt"], DropDown.NoChoice);
        var language = Widgets.DropDown(LanguageCaption, []);
        return CheatPadRows.View(
            new OVConsentCheatView(window, language), CheatPadRows.Row("Show window", window), CheatPadRows.Row(LanguageCaption, language));
    }

    static SceneObject AccountDeletionView()
    {
        var language = Widgets.DropDown(LanguageCaption, []);
        return CheatPadRows.View(new AccountDeletionCheatView(language), CheatPadRows.Row(LanguageCaption, language));
    }
}
