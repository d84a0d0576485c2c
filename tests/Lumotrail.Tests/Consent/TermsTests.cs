/*
 * Plays through the consent steps of a start and checks which answers end up in the preferences.
 * Most tests launch an Install or run a Scenario, click widgets by object name, and then compare
 * the two agreement keys, the screen lock or the visible page. Where a test starts the consent
 * task itself, it keeps the task, clicks, and awaits it only after the last click, since the task
 * cannot finish before the window is answered. Tests with several launches share one Install, so
 * what one start saves is what the next one reads.
 */
using VexModule.Core;
using VexModule.OVConsent;
using VexPlatform.Ump;

namespace Lumotrail.Tests.Consent;

public class TermsTests
{
    const string Terms = "TOS_Agreed", Targeting = "Targeting_Ads_Agreed", SyncedMark = "syncedGame";

    [Fact]
    public void The_first_start_waits_for_the_terms_to_be_ticked_and_the_second_asks_nothing()
    {
        using var install = new Install();
        install.Launch(static player =>
        {
            player.Until(() => player.Sees("ConsentWorld")).Wait(1).Screenshot("terms");
            // Start is tried with the box unticked, then the back key, then two clicks that tick
            // and untick the box, then Start again. None of these may close the window.
            player.Click("Start").PressBack().Click("AgreeToTerms").Click("AgreeToTerms").Click("Start").Wait(1);
            Assert.True(player.Sees("ConsentWorld"));
            Assert.False(Preferences.Has(Terms));

            player.Click("AgreeToTerms").Wait(0.5).Screenshot("terms-ticked").Click("Start").Until(() => player.Sees("PlayPage"));
            Assert.False(ScreenLock.IsLock);
            // Inactive objects are searched too, so a consent object that is merely hidden fails
            // the check.
            Assert.Null(World.Find<OVConsentBehaviour>(includeInactive: true));
            Assert.Contains("ATT.BeginATT::Could not use ATT", player.LogLines);
            player.CloseWindow();
        });
        // Read from the Install after the game has closed, so this covers what was saved. The
        // targeting key stays absent, not "no", because this window never stored an answer for it.
        Assert.Equal(("yes", null), ((string?)install.Preferences[Terms], install.Preferences[Targeting]));

        install.Launch(static player =>
        {
            // Waits for any of three outcomes, so that a consent window or system dialog shown by
            // mistake fails the next line at once instead of running into a timeout.
            player.Until(() => player.Sees("PlayPage") || World.Find<ConsentWindow>() is not null || SystemLayer.HasModal);
            Assert.True(player.Sees("PlayPage"));
        });
    }

    // A start made while the folder of a synced game is away, as before a stick is plugged in, asks for the terms of a fresh
    // game. Quit there, it leaves nothing beside the link once the folder is back, however often; where the terms were
    // agreed to, that game is the player's, and it is kept aside while the synced one is played on.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_without_the_synced_game_is_kept_aside_only_where_the_terms_were_agreed_to(bool isAgreed)
    {
        using var install = new Install().WithTermsAgreed().WithPreference(SyncedMark, 900);
        var outside = Directory.CreateTempSubdirectory("lumotrail-synced-").FullName;
        try
        {
            // The synced folder is not created here. Until pulled is moved to that name, the link
            // points at nothing, which is how the missing drive is played.
            var (synced, pulled) = (Path.Combine(outside, "synced"), Path.Combine(outside, "pulled"));
            var (link, kept) = (install.PathOf("preferences.json"), Path.Combine(pulled, "preferences.json"));
            Directory.CreateDirectory(pulled);
            // The file must move away first, because the link takes over its path.
            File.Move(link, kept);
            File.CreateSymbolicLink(link, Path.Combine(synced, "preferences.json"));

            for (var start = 0; start < 3; start++)
            {
                var isAsked = false;
                install.Launch(player =>
                {
                    player.Until(() => player.Sees("ConsentWorld") || player.Sees("PlayPage"));
                    isAsked = player.Sees("ConsentWorld");
                    if (isAgreed && isAsked)
                        player.PassConsent().Until(() => player.Sees("PlayPage"));
                    player.CloseWindow();
                });
                // With agreement the three starts ask true, false, false, since the first answer
                // is remembered; without it they ask true, true, true.
                Assert.Equal(start == 0 || !isAgreed, isAsked);
            }

            // Brings the folder back under the name the link points to, with the terms and the
            // mark of 900 inside.
            Directory.Move(pulled, synced);
            install.Launch(static player =>
            {
                player.Until(() => player.Sees("ConsentWorld") || player.Sees("PlayPage"));
                // The mark of 900 exists only in the synced preferences, so reading it shows that
                // this game was loaded and not the one begun meanwhile.
                Assert.Equal((true, 900), (player.Sees("PlayPage"), Preferences.GetInt(SyncedMark)));
                player.CloseWindow();
            });

            string[] aside = isAgreed ? ["preferences.json.kept-1"] : [];
            // Lists the whole set of matching files, so a second kept copy or a leftover draft
            // fails as well. Both sides are in sorted order.
            Assert.Equal(["preferences.json", "preferences.json.drive", .. aside], Directory.GetFiles(install.DataFolder, "preferences.json*").Select(Path.GetFileName).Order());
            if (isAgreed)
                Assert.Equal("yes", (string?)System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(install.PathOf(aside[0])))![Terms]);
            // Reads the target file directly: the starts made without it must not have overwritten
            // the synced game.
            Assert.Equal(900, (int?)System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(synced, "preferences.json")))![SyncedMark]);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void Korea_needs_both_required_ticks_and_stores_the_optional_one()
    {
        using var install = new Install { Locale = "ko-KR" };
        install.Launch(Startup.Hooks, static player =>
        {
            var step = OVConsentHelper.BeginAsync();
            // First try: terms and targeting are ticked but privacy is not, so Start must not
            // finish the step.
            player.Step().Click("RequiredTerms").Click("AllowTargeting").Click("Start");
            // The second click on the terms unticks them, so now privacy is ticked and the terms
            // are missing. Together the two tries show that neither required tick is enough alone.
            player.Click("RequiredTerms").Click("RequiredPrivacy").Click("Start").Step();
            Assert.False(step.IsCompleted || Preferences.Has(Terms));

            // Ticks the terms again. Targeting is still ticked from the first try, hence "yes" for
            // both keys.
            player.Click("RequiredTerms").Click("Start").Await(step);
            Assert.Equal(("yes", "yes"), (Preferences.GetString(Terms), Preferences.GetString(Targeting)));
        });
    }

    [Fact]
    public void A_build_without_a_form_asks_about_ads_in_its_own_windows()
    {
        using var install = new Install { Locale = "fr-FR" };
        install.Launch(Startup.Services, static player =>
        {
            var steps = OVConsentHelper.BeginAllAsync();
            // Targeting is ticked, Start is refused for lack of the terms, and targeting is
            // unticked again. The "no" below shows that the state at the accepted Start counts,
            // not the one at the refused try.
            player.Step().Click("AllowTargeting").Click("Start").Click("AllowTargeting");
            Assert.False(Preferences.Has(Terms));
            player.Click("AgreeToTerms").Click("Start").Await(steps);
            Assert.Equal("no", Preferences.GetString(Targeting));

            var setting = OVConsentHelper.ShowOptOutAdsSettingAsync();
            player.Step().Click("AllowTargeting");
            // In the settings window the tick is stored as soon as it is clicked, before Save;
            // Save ends the task and releases the screen lock.
            Assert.Equal(("yes", true), (Preferences.GetString(Targeting), ScreenLock.IsLock));
            player.Click("Save").Await(setting);
            Assert.False(ScreenLock.IsLock);
        });
    }

    [Fact]
    public void Each_link_opens_a_bundled_page_and_ticks_nothing() => Scenario.Run(Startup.Hooks, static player =>
    {
        OVConsentBehaviour.Instance.ShowWindow(OVConsentBehaviour.WindowType.ConsentWorld);
        player.Step().Click("TermsLink").Click("PrivacyLink").Click("Greeting");
        OVConsentBehaviour.Instance.ShowWindow(OVConsentBehaviour.WindowType.ConsentKR);
        player.Step().Click("PartnersLink").Click("KoreanTermsLink").Click("KoreanPrivacyLink");

        string[] files = [.. player.Host.OpenedUrls.Select(url => new Uri(url).LocalPath)];
        // The order of the addresses follows the order of the clicks, and the Korean window leads
        // to the .ko pages. The click on the greeting adds no entry.
        Assert.Equal(["terms", "privacy", "advertising", "terms.ko", "privacy.ko"], files.Select(Path.GetFileNameWithoutExtension));
        Assert.All(files, file => Assert.True(File.Exists(file)));
        // Guards against a click on a link inside a label also reaching the toggle beside it.
        Assert.DoesNotContain(World.FindAll<Toggle>(), toggle => toggle.IsOn);
    });

    [Theory]
    [InlineData(ScreenOrientation.LandscapeLeft)]
    [InlineData(ScreenOrientation.LandscapeRight)]
    public void Both_landscapes_take_the_landscape_window_and_size(ScreenOrientation orientation) => Scenario.Run(Startup.Hooks, player =>
    {
        // Set before the window is shown, because the orientation decides which ConsentKR variant
        // opens.
        Display.Orientation = orientation;
        OVConsentBehaviour.Instance.ShowWindow(OVConsentBehaviour.WindowType.ConsentKR);

        Assert.True(player.Sees("ConsentKR_Landscape"));
        Assert.Equal(new(1136, 640), player.Find("OVConsent").Require<CanvasScale>().ReferenceSize);
    });

    [Fact]
    public void The_tracking_page_leads_to_a_plugin_that_is_not_supported() => Scenario.Run(Startup.Hooks, static player =>
    {
        OVConsentBehaviour.Instance.ShowWindow(OVConsentBehaviour.WindowType.ATT);
        player.Step().Click("Continue");

        Assert.Single(player.LogLines, line => line == "Platform 'Android' not supported");
        Assert.False(player.Sees("ATTPrePrompt"));
    });

    [Theory]
    [InlineData("terms")]
    [InlineData("form")]
    public void A_step_that_throws_still_reaches_a_playable_game_with_no_consent_recorded(string step)
    {
        // The form case starts with the terms agreed to, so the broken terms window is not opened
        // and the start gets as far as the form.
        using var install = step == "form" ? new Install().WithTermsAgreed() : new Install();
        install.Launch(player =>
        {
            player.ExpectsExceptions = true;
            // Both faults are planted in both cases; the single expected message shows which one
            // was reached.
            Content.DefineTemplate("ConsentWorld", () => throw new InvalidOperationException("terms"));
            UmpHelper.OnChangeConsent += _ => throw new InvalidOperationException("form");

            player.Until(() => player.Sees("PlayPage"));

            Assert.Equal(step, Assert.Single(player.TakeExceptions()).Message);
            Assert.False(ScreenLock.IsLock);
            // In the form case the terms key is there only because the Install was given it
            // beforehand. The failing step itself adds neither key.
            Assert.Equal((step == "form", false), (Preferences.Has(Terms), Preferences.Has(Targeting)));
        });
    }
}
