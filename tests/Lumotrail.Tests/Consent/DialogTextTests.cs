/*
 * Opens consent and account dialogs in a launched game and checks that their words are translated,
 * fit on the screen and use a font that has the glyphs. The locale goes into the Install before
 * Launch, so the game starts in that language. The theory spawns dialogs one after another, then
 * loads the ad consent form, and passes them to AssertLegible, which steps the player before it
 * measures labels. The fact covers the choice of language: device locale against stored
 * preference, then a switch while a dialog is open.
 */
using Lumotrail.Services;
using Lumotrail.Services.Device;
using VexModule.OVConsent;

namespace Lumotrail.Tests.Consent;

public class DialogTextTests
{
    static readonly string[] Windows = ["ConsentWorld", "ConsentKR_Portrait", "ConsentEU_Portrait", "ConsentTargetingAds", "ATTHelper"];

    static readonly string[] Popups =
    [
        "AccountDeletion/AccountDeletionConsent.portrait", "AccountDeletion/AccountDeletionConfirm", "AccountDeletion/AccountDeletionFail",
        "AccountDeletion/AccountDeletionComplete", "SessionExpired/SessionExpiredQuit",
    ];

    [Theory]
    [InlineData("en-US", "Welcome!")]
    [InlineData("ko-KR", "환영합니다!")]
    [InlineData("ja-JP", "ようこそ！")]
    [InlineData("zh-TW", "欢迎！")]
    [InlineData("de-DE", "Willkommen!")]
    [InlineData("ru-RU", "Привет!")]
    [InlineData("fr-FR", "Bienvenue\u00A0!")]
    [InlineData("es-ES", "¡Hola!")]
    [InlineData("pt-BR", "Boas-vindas!")]
    [InlineData("it-IT", "Ciao!")]
    public void Every_dialog_has_its_words_and_room_for_them(string locale, string welcome)
    {
        using var install = new Install { Locale = locale };
        install.Launch(Startup.Hooks, player =>
        {
            var texts = new CustomLocalizationManager();
            foreach (var path in Windows.Concat(Popups))
            {
                var dialog = Content.Load<Template>(path)!.Spawn(OVConsentBehaviour.Instance.Object);
                // A template with an ATTHelper gets its pre-prompt shown first, so that the label
                // checks below have that text to measure.
                dialog.Get<ATTHelper>()?.ShowPrePrompt();
                AssertLegible(player, dialog, $"{locale}-{dialog.Name}");
                // A label's object name doubles as its localization key, so renaming an object in
                // a template without renaming its key fails here.
                Assert.All(LabelsOf(dialog), label => Assert.True(texts.TryGetString(label.Object.Name, out _), label.Object.Name));
                if (dialog.Get<TermsWindow>() is not null)
                    Assert.Equal(welcome, player.Reads("Welcome"));
                dialog.DestroyNow();
            }

            texts.TryGetString("ConfirmationWord", out var word);
            Assert.Matches("^[A-Za-z]+$", word);

            // The show task is not awaited, because the form has to stay open while its labels are
            // checked.
            player.Await(LocalServices.Consent.LoadFormAsync()).ShowAsync().Forget();
            AssertLegible(player, player.Until(() => player.Sees("ConsentScreen")).Find("ConsentScreen"), $"{locale}-form");
            // Checks both directions: en-US must read "Accept", and another locale must not, which
            // catches a form left in English.
            Assert.Equal(locale == "en-US", player.Reads("Accept") == "Accept");
            Assert.DoesNotContain(player.LogLines, line => line.Contains("No font has"));
        });
    }

    [Fact]
    public void A_dialog_opens_in_the_devices_language_and_falls_back_to_English()
    {
        // The stored German disagrees with the Japanese device on purpose; the device wins, and
        // the preference is overwritten with Japanese.
        using var install = new Install { Locale = "ja-JP" }.WithPreference("VEXMODULE_LOCALIZATION_LANGUAGE", (int)SystemLanguage.German);
        install.Launch(Startup.Hooks, static player =>
        {
            OVConsentHelper.Begin(null);
            Assert.Equal(("スタート", "ja"), (player.Reads("Start"), Fonts.Language));
            Assert.Equal((int)SystemLanguage.Japanese, Preferences.GetInt("VEXMODULE_LOCALIZATION_LANGUAGE"));

            // Thai stands for a language without texts: the open dialog changes to the English
            // greeting, and its label returns to the default font.
            World.Find<FindAndLocalizeAllText>()!.customLocalizationManager.ChangeLanguage(SystemLanguage.Thai);
            Assert.Matches("^Fill the lines.*\n.*Orvane", player.Reads("Greeting"));
            Assert.Same(Fonts.Default, player.Find("Greeting").Require<Label>().Style.Font);
        });
    }

    static IEnumerable<Label> LabelsOf(SceneObject dialog) => dialog.GetAllInTree<Label>().Where(label => label.Text != "");

    static void AssertLegible(Player player, SceneObject dialog, string shot)
    {
        player.StepBy(TimeSpan.FromSeconds(0.3)).Step();
        if (Environment.GetEnvironmentVariable("LUMOTRAIL_SHOTS") is not null)
            player.Screenshot(shot);

        // Assert.All passes on an empty sequence, so a dialog without any text would otherwise
        // count as legible.
        Assert.NotEmpty(LabelsOf(dialog));
        Assert.All(LabelsOf(dialog), label =>
        {
            Assert.False(label.Block.Overflows, $"{shot}: {label.Text}");
            // A leftover {0} means an argument was not filled in, and a visible backslash-n means
            // a line break was not unescaped.
            Assert.DoesNotMatch(@"\{0\}|\\n", label.Text);
            Assert.True(Display.Area.Contains(label.Box.ScreenRect.Min) && Display.Area.Contains(label.Box.ScreenRect.Max), label.Text);
        });

        // A link of a long language breaks its line rather than shrink far below the words around it.
        Assert.All(LabelsOf(dialog).Where(label => label.Object.Name.EndsWith("Link", StringComparison.Ordinal)), link =>
            Assert.True(link.Block.FontSize >= 0.9f * link.Style.Size, $"{shot}: {link.Text} at {link.Block.FontSize}"));
    }
}
