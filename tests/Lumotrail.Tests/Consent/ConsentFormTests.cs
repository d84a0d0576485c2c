/*
 * Plays through the consent form and checks what an answer leaves behind: the stored preference,
 * the consent status, the "npa" value in ad requests and the screen lock. Many tests launch the
 * same install twice, because the point is what the second start makes of the first one's files.
 * Others make the form fail, damage its stored answer or block the place where it is written, and
 * expect the game to stay playable. The country setting decides whether a form is needed at all.
 */
using System.Text.Json.Nodes;
using Lumotrail.Services;
using Lumotrail.Services.Consent;
using VexModule.Core;
using VexModule.OVConsent;
using VexPlatform.Cmp;
using VexPlatform.Ump;

namespace Lumotrail.Tests.Consent;

public sealed class ConsentFormTests : IDisposable
{
    const string Targeting = "Targeting_Ads_Agreed", Form = "ConsentScreen", StoredAnswer = "services/consent.json";

    /// <summary>
    /// xUnit creates the class anew for each test case, so every case starts with a fresh install
    /// that Dispose removes.
    /// </summary>
    readonly Install install = new Install { Locale = "de-DE" }.WithTermsAgreed();

    public void Dispose() => install.Dispose();

    [Fact]
    public void A_refusal_is_stored_and_not_asked_again_and_can_be_taken_back()
    {
        install.Launch(static player =>
        {
            player.Until(() => player.Sees(Form)).Click("Refuse").Until(() => player.Sees("PlayPage"));
            Assert.Equal(("no", false), (Preferences.GetString(Targeting), CMPDataAccess.IsAgreed()));
            player.CloseWindow();
        });

        install.Launch(static player =>
        {
            // Nobody answers a form in this launch, so reaching the play page shows that the
            // stored refusal was enough.
            player.Until(() => player.Sees("PlayPage"));
            Assert.Equal(UmpStatusType.Obtained, AdMobUmpConsent.Status);

            // Null means that the callback has not run. It notes the lock as it runs, which must
            // still be on then and be gone afterwards.
            bool? wasLocked = null;
            OVConsentHelper.ShowOptOutAdsSetting(() => wasLocked = ScreenLock.IsLock);
            player.Until(() => player.Sees(Form)).Click("Accept").Until(() => wasLocked is not null);

            Assert.Equal((true, false), (wasLocked, ScreenLock.IsLock));
            Assert.Equal(("yes", 1), (Preferences.GetString(Targeting), Preferences.GetInt("OVCONSENT_IS_GDPR_REJECTED")));
            Assert.Contains("IABTCF_gdprApplies: 1\nIABTCF_PublisherCC: AA\n", CMPDataAccess.GetHumanReadableTCString());
            Assert.Empty(player.Find("OVConsent").GetAllInTree<Graphic>());
        });
    }

    [Fact]
    public void Ad_requests_follow_the_answer_which_the_pause_popup_can_change()
    {
        using var played = Install.PastTutorial().WithSetting("device.country", "DE");
        played.Launch(static player =>
        {
            player.Until(() => player.Sees(Form)).Click("Refuse").EnterGame().Wait(5);
            // A refusal must reach the requests of every format. Without any request the list
            // would be empty and the comparison would fail.
            Assert.Equal(["1"], NpaOf(player.Journal("ads", "request")).Distinct());

            player.Click("Pause").Settle().Click("Privacy settings").Until(() => player.Sees(Form)).Click("Accept").Wait(1);
            Assert.Equal(("yes", false), (Preferences.GetString(Targeting), ScreenLock.IsLock));
            player.PressBack().Until(() => !player.Sees("PausePopup")).CloseWindow();
        });

        // The journal carries over between launches, so the earlier entries are counted and left
        // out of the second check.
        var earlier = played.Journal("ads", "request").Length;
        played.Launch(player => Assert.Equal(["0"], NpaOf(player.EnterGame().Wait(5).Journal("ads", "request")[earlier..]).Distinct()));
    }

    [Fact]
    public void A_refusal_in_the_pause_popup_reaches_the_banners_next_request()
    {
        using var install = Install.PastTutorial().WithSetting("device.country", "DE");
        install.Launch(static player =>
        {
            // Waits for a banner request made under the acceptance, so that there is a "0" for the
            // refusal to change.
            player.Until(() => player.Sees(Form)).Click("Accept").EnterGame().Until(() => BannerRequests(player).Any());
            Assert.Equal(["0"], NpaOf(BannerRequests(player)).Distinct());

            var earlier = BannerRequests(player).Length;
            player.Click("Pause").Settle().Click("Privacy settings").Until(() => player.Sees(Form)).Click("Refuse").Wait(1);
            Assert.Equal("no", Preferences.GetString(Targeting));
            // Without Distinct this also demands that the refusal causes exactly one new banner
            // request.
            Assert.Equal(["1"], NpaOf(BannerRequests(player)[earlier..]));
            Assert.True(player.PressBack().Until(() => !player.Sees("PausePopup")).Sees("BannerAd"));
        });
    }

    [Fact]
    public void A_form_that_breaks_down_leaves_the_pause_popup_usable()
    {
        using var install = Install.PastTutorial().WithTermsAgreed().WithSetting("device.country", "DE").WithPreference(Targeting, "yes");
        install.Launch(static player =>
        {
            player.EnterGame().Click("Pause").Settle();
            // The form is swapped only after the game has been entered, so the failure strikes in
            // the pause popup and not at the start.
            UmpHelper.SetUmpConsent(new BrokenForm());
            player.ExpectsExceptions = true;

            player.Click("Privacy settings").Step(2);
            Assert.IsType<InvalidOperationException>(Assert.Single(player.TakeExceptions()));
            // Both the scene's lock and the screen lock must be released although the form threw,
            // or the Resume click below would have no effect.
            Assert.Equal((false, false), (Lumotrail.Presentation.Scene.IsLocked, ScreenLock.IsLock));
            player.Click("Resume").Until(() => !player.Sees("PausePopup"));
        });
    }

    [Fact]
    public void A_form_that_is_only_closed_grants_nothing_and_comes_back()
    {
        // The second round repeats the first on the same install. It waits for the form again, so
        // a close that counted as an answer would leave it waiting.
        for (var start = 0; start < 2; start++)
        {
            install.Launch(Startup.Hooks, static player =>
            {
                var step = OVConsentHelper.BeginCmpAsync();
                player.Until(() => player.Sees(Form)).PressBack().Await(step);
                Assert.Equal("no", Preferences.GetString(Targeting));
                player.CloseWindow();
            });
        }
    }

    /// <summary>
    /// The two statuses belong to the start and to a later request from the settings. They differ
    /// only for a failed load, which the later request reports as a ShowError.
    /// </summary>
    [Theory]
    [InlineData("DE", "update", UmpStatusType.UpdateError, UmpStatusType.UpdateError)]
    [InlineData("DE", "load", UmpStatusType.LoadError, UmpStatusType.ShowError)]
    [InlineData("DE", "show", UmpStatusType.ShowError, UmpStatusType.ShowError)]
    [InlineData("US", "none", UmpStatusType.NotRequired, UmpStatusType.NotRequired)]
    public void Without_a_form_the_game_is_reached_and_no_answer_is_stored(
        string country, string failure, UmpStatusType atStart, UmpStatusType later) =>
        install.WithSetting("device.country", country).WithSetting("consent.failure", failure).Launch(player =>
        {
            List<UmpStatusType> announced = [];
            // Listening begins before the player moves on, so the status announced at the start is
            // caught as well.
            UmpHelper.OnChangeConsent += result => announced.Add(result.status);

            player.Until(() => player.Sees("PlayPage")).Await(OVConsentHelper.ShowOptOutAdsSettingAsync());

            Assert.Equal([atStart, later], announced);
            // The preference must be absent altogether, since a stored "no" would pass for an
            // answer that the player never gave.
            Assert.False(Preferences.Has(Targeting) || ScreenLock.IsLock);
        });

    /// <summary>
    /// Each case is valid JSON with a value of the wrong type: a number or an object in place of a
    /// string, and a string for the first flag.
    /// </summary>
    [Theory]
    [InlineData("""{ "IABTCF_VendorConsents": 5 }""")]
    [InlineData("""{ "IABTCF_VendorConsents": { "1": true } }""")]
    [InlineData("""{ "IABTCF_gdprApplies": "1", "IABTCF_VendorConsents": "1111111111" }""")]
    public void A_stored_answer_of_another_type_is_set_aside_and_the_form_asks_again(string stored)
    {
        // The preference starts as "no", so the "yes" below can come only from the new answer.
        using var played = Install.PastTutorial().WithTermsAgreed().WithSetting("device.country", "DE").WithPreference(Targeting, "no");
        Directory.CreateDirectory(played.PathOf("services"));
        File.WriteAllText(played.PathOf(StoredAnswer), stored);

        played.Launch(static player =>
        {
            player.Until(() => player.Sees(Form)).Click("Accept").Until(() => player.Sees("PlayPage"));
            Assert.Equal(("yes", true), (Preferences.GetString(Targeting), CMPDataAccess.IsAgreed()));
            player.CloseWindow();
        });
        // The unreadable file is kept under another name with its text unchanged.
        Assert.Equal(stored, File.ReadAllText(played.PathOf(StoredAnswer + ".damaged-1")));

        played.Launch(static player =>
        {
            // The second launch shows that the new answer was written in a readable form and can
            // still be changed.
            player.EnterGame();
            Assert.Equal(UmpStatusType.Obtained, AdMobUmpConsent.Status);
            player.Click("Pause").Settle().Click("Privacy settings").Until(() => player.Sees(Form)).Click("Refuse").Wait(1);
            Assert.Equal(("no", false), (Preferences.GetString(Targeting), CMPDataAccess.IsAgreed()));
        });
    }

    [Fact]
    public void A_folder_in_place_of_the_stored_answer_is_named_and_the_form_and_the_game_go_on()
    {
        using var played = Install.PastTutorial().WithTermsAgreed().WithSetting("device.country", "DE");
        // A folder under the file's name makes each attempt to write the answer fail, while the
        // preference can still be stored.
        Directory.CreateDirectory(played.PathOf(StoredAnswer));

        played.Launch(static player =>
        {
            player.Until(() => player.Sees(Form)).Click("Accept");
            Assert.True(Moves.PlayAnywhere(player), "No piece could be played.");
            Assert.Equal("yes", Preferences.GetString(Targeting));
            // The failure must be reported in the log by the name of the file, and only after the
            // game has gone on.
            player.Until(() => player.LogLines.Any(line => line.StartsWith($"{StoredAnswer} cannot be written")));
        });
        Assert.False(File.Exists(played.PathOf(StoredAnswer + ".tmp")), "The draft that was not moved in was left.");
    }

    [Fact]
    public void The_form_is_required_wherever_the_game_needs_consent() => Scenario.Run(Startup.Services, static player =>
    {
        // Tries all 676 codes from AA to ZZ, so a country that appears in only one of the two
        // places is found.
        var letters = Enumerable.Range('A', 26).Select(letter => (char)letter).ToArray();
        var needing = letters.SelectMany(first => letters.Select(second => $"{first}{second}")).Where(Orvane.Platform.IsEU);
        Assert.Equal(needing, Settings.Section<ConsentSettings>("consent").RequiredIn);
        Assert.Equal(ConsentStatus.Unknown, LocalServices.Consent.Status);
    });

    static JsonObject[] BannerRequests(Player player) =>
        [.. player.Journal("ads", "request").Where(request => $"{request["format"]}" == "banner")];

    /// <summary>
    /// A request without extras gives an empty string and is not dropped, so it fails the
    /// comparison with "0" or "1".
    /// </summary>
    static IEnumerable<string> NpaOf(JsonObject[] requests) => requests.Select(request => $"{request["extras"]?["npa"]}");

    sealed class BrokenForm : IUmpConsent
    {
        /// <summary>
        /// Throws during the call itself and returns no failed task, so the caller gets nothing to
        /// await.
        /// </summary>
        public Task<UmpResult?> Show() => throw new InvalidOperationException("The form is broken.");

        public Task<UmpResult?> ShowAgain() => Show();
    }
}
