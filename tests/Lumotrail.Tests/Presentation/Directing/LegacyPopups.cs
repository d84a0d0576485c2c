/*
 * Builds a stage with the game's popup handlers on it and lets tests open them by name. Launch
 * starts the installed app on a bare page, opens a theatre with a builder for each popup, goes to
 * scene A and only then runs the scenario. The builders for four popups fill the handler's fields
 * with simple named parts; the others need just a handler. All of them end in Popup, which adds a
 * title and the buttons and registers the result under the handler's name.
 */
using System.Runtime.CompilerServices;
using Lumotrail.Presentation;
using Lumotrail.Puzzle;
using Lumotrail.Shell;
using Lumotrail.Tests.Shell;

namespace Lumotrail.Tests.Presentation.Directing;

/// <summary>The director's ten game popups in plain dress. Each button is named after the method that it calls.</summary>
static class LegacyPopups
{
    public static void Launch(Install install, Action<Player> scenario) => install.Launch(player =>
    {
        player.StartOnBarePage();
        new Theatre().Open(
            Continue, Result, Pause, MagicBlock,
            theatre => Popup(theatre, new GiveUsFeedbackPopupHandler()),
            theatre => Popup(theatre, new HavingFunPopupHandler()),
            theatre => Popup(theatre, new QuitPopupHandler()),
            theatre => Popup(theatre, new RateUsPopupHandler()),
            theatre => Popup(theatre, new RewardRotatePopupHandler()),
            theatre => Popup(theatre, new WarningPopupHandler()));
        scenario(player.GoTo("A"));
    });

    /// <summary>Opens a popup, and collects its results.</summary>
    public static List<object?> Show(string popup, object? param = null)
    {
        // Each call has its own list, which the scene fills when the popup closes. It is still
        // empty when Show returns, and a second entry would reveal a popup that answers twice.
        List<object?> results = [];
        Scene.ShowPopup(popup, param, results.Add);
        return results;
    }

    static SceneObject Popup(Theatre theatre, Component handler, params Entity[] parts)
    {
        // Public methods whose names start with OnClick become buttons, stacked 2 units apart:
        // OnClickPlayOn gives a button named PlayOn. Such a method must take no arguments and
        // return nothing, or creating the delegate throws.
        var buttons = handler.GetType().GetMethods().Where(method => method.Name.StartsWith("OnClick"))
            .Select((method, row) => Theatre.Button(method.Name["OnClick".Length..], method.CreateDelegate<Action>(handler)).At(3, 2 * row));
        // ContinuePopupHandler becomes ContinuePopup, the name that Show is called with, so
        // renaming a handler also renames its popup.
        var name = handler.GetType().Name.Replace("Handler", "");
        return theatre.Member(name, handler, depth: 0, [new TextView(name).On("Title").At(0, 8), .. parts, .. buttons]);
    }

    static SceneObject Continue(Theatre theatre)
    {
        // The handler's fields and the scene are filled separately: a part assigned here is only
        // placed in the popup if it is also passed to Popup below.
        var handler = new ContinuePopupHandler
        {
            // It is only asked about the saved game, for which it needs no board.
            corvel = (Corvel)RuntimeHelpers.GetUninitializedObject(typeof(Corvel)),
            body = Offer("First"),
            bodyB = Offer("Second"),
            titleContinue = new("Continue Title"),
            titleNewBest = new("New Best Title"),
            PlayOn = new("Play On"),
            nothanks = new SpriteView().On("Refusal"),
            chest = new TreasureChest { Closed = new("Closed"), Open = new("Open") }.On("Chest"),
        };
        return Popup(theatre, handler, handler.body, handler.bodyB, handler.titleContinue, handler.titleNewBest, handler.nothanks, handler.chest);

        // Both offers use the same names for their children, so a test has to tell them apart by
        // path, as in First/score.
        static SceneObject Offer(string name) =>
            new SceneObject(name).With(new TextView().On("score"), new Image().On("progress").With(new AngleAnimation()));
    }

    static SceneObject Result(Theatre theatre)
    {
        // The flash starts hidden, so that seeing it proves that the handler switched it on. Parts
        // such as the trophy and the icons only fill fields and are not placed in the popup.
        var handler = new ResultPopupHandler
        {
            currentScoreLabel = new TextView().On("Score").With(new CountAnimation()),
            highScoreLabel = new TextView().On("Best"),
            retryButton = new("Next Game"),
            help = new("Help Icon"),
            leaderboard = new("Leaderboard Icon"),
            bg = new SpriteView().On("Flash").Hidden(),
            scores_obj = new("Scores"),
            best_obj = new("Best Group"),
            tropy_obj = new("Trophy"),
            buttons_obj = new("Buttons"),
        };
        return Popup(theatre, handler, handler.currentScoreLabel, handler.highScoreLabel, handler.retryButton, handler.bg, handler.scores_obj);
    }

    static SceneObject Pause(Theatre theatre)
    {
        var handler = new PausePopupHandler
        {
            bgmToggle = Toggle("Music", y: 0),
            sfxToggle = Toggle("Sounds", y: 2),
            version = new TextView().On("Version"),
            privacyNotice = new TextView().On("Privacy Label"),
            bodyAndroid = new("Android"),
            bodyIOS = new("IOS"),
        };
        // Popup connects only methods that start with OnClick, so the two toggles are wired to the
        // handler by hand.
        handler.bgmToggle.Toggled += handler.OnToggleBGM;
        handler.sfxToggle.Toggled += handler.OnToggleSFX;
        return Popup(
            theatre, handler, handler.bgmToggle, handler.sfxToggle, handler.version, handler.privacyNotice, handler.bodyAndroid, handler.bodyIOS);

        static SpriteToggle Toggle(string name, float y)
        {
            // The toggle and its object share one item, and the collider gives a press something
            // to hit. The toggles stand at -3, clear of the buttons at 3.
            var item = new SpriteItem();
            return new SpriteToggle { Item = item }.On(name).At(-3, y).With(item, new Collider());
        }
    }

    static SceneObject MagicBlock(Theatre theatre)
    {
        // The two layouts are bare named objects, because tests only ask which of them is visible.
        var handler = new MagicBlockPopupHandler { tryUI = new("Free"), watchUI = new("Paid") };
        return Popup(theatre, handler, handler.tryUI, handler.watchUI);
    }
}
