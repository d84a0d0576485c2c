/*
 * Exercises local scores and achievements end to end, from SocialInfoReporter and
 * LocalServices.Games through SocialPlatformInstance to the screens that list them. The first test
 * launches one install twice, so scores and the sign-in must survive on disk between the runs. The
 * other two tests stay in a single scenario and steer the outcome of each call through settings or
 * the tables of boards and achievements. Reports made before a sign-in matter throughout: they are
 * kept in the preferences and have to be gone from there once delivered.
 */
using Lumotrail.Services;
using Lumotrail.Services.Games;
using Orvane;
using VexPlatform.Social;

namespace Lumotrail.Tests.Accounts;

public class LeaderboardTests
{
    const string Board = "com.orvane.ap.lumotrail.highscore";
    /// <summary>
    /// Preference that holds a score that could not be delivered; its absence after a sign-in shows
    /// that the score has been handed over.
    /// </summary>
    const string UnsentKey = $"sync_lb_{Board}";

    static SocialPlatformInstance Social => SocialPlatformContext.Instance;

    [Fact]
    public void The_button_signs_in_and_shows_the_best_score_and_the_next_start_signs_in_by_itself()
    {
        using var install = Install.PastTutorial().WithRecord(record => record.bestScore = 12_480);

        install.Launch(static player =>
        {
            Assert.Null(Social.GetSocialKey(Board));
            player.EnterGame();
            Assert.False(Social.Authenticated);
            SocialInfoReporter.ReportScore(2315, Board, callback: null);

            player.Click("Pause").Settle().Click("Ranking").Until(() => player.Sees("LeaderboardScreen")).Wait(0.3);
            player.Screenshot("leaderboard");
            // The best score of 12480 comes from the saved record and takes the first rank, so the
            // 2315 that was reported before the sign-in lands on rank 2.
            Assert.Equal(("12480", "2315"), (player.Reads("LeaderboardScreen/Best"), player.Reads("Rank 2/Score")));
            Assert.Contains("local", player.Reads("LeaderboardScreen/Notice"));

            player.PressBack().Wait(0.2);
            Assert.Equal((false, true, false), (player.Sees("LeaderboardScreen"), player.Sees("PausePopup"), Preferences.Has(UnsentKey)));
            Assert.Contains("SocialPlatformContext.SendPlayerStatData : -1|-1|0|-1|1|-1|-1", player.LogLines);
            player.CloseWindow();
        });
        install.Launch(static player =>
        {
            player.EnterGame().Until(() => Social.Authenticated);
            // With the 2315 kept from the first run, these six reports give six rows: 12480 is
            // already listed and gains no second row, and 0 gets none, hence no rank 7.
            foreach (var score in (int[])[86, 12_480, 20_100, 540, 9000, 0])
                SocialInfoReporter.ReportScore(score, Social.GetSocialKey(Board), callback: null);

            Social.ShowLeaderboardUI();
            player.Wait(0.3).Screenshot("leaderboard-full");
            Assert.Equal(
                ["20100", "12480", "9000", "2315", "540", "86"],
                Enumerable.Range(1, 6).Select(rank => player.Reads($"Rank {rank}/Score")));
            Assert.False(player.Sees("Rank 7"));
        });
    }

    [Fact]
    public void A_report_that_cannot_be_made_answers_false_later_and_is_kept() => Scenario.Run(Startup.Hooks, static player =>
    {
        List<bool> answers = [];
        var settings = Settings.Section<GamesSettings>("games");
        new SocialPlatformInstance().Initialize();

        // Neither report may call back from inside the call; the list must still be empty until
        // frames are stepped.
        SocialInfoReporter.ReportScore(1, Board, answers.Add);
        LocalServices.Games.ReportScore(1, Board, answers.Add);
        Assert.Empty(answers);

        settings.Failure = GamesFailure.SignIn;
        Social.Authenticate(answers.Add);
        player.Step(2);
        Assert.False(SocialPlatformInstance.AutoSocialAuth);

        settings.Failure = GamesFailure.Report;
        Social.Authenticate(null);
        player.Step(2);
        // 16,777,217 is 2^24 + 1, the first whole number that a float cannot hold, so the kept
        // value reads back as 16,777,216.
        SocialInfoReporter.ReportScore(16_777_217, Board, answers.Add);
        player.Step(2);

        settings.Failure = GamesFailure.None;
        LocalServices.Games.ReportScore(1, "unknown", answers.Add);
        LocalServices.Games.ReportScore(1, null, answers.Add);
        Social.ShowLeaderboardUI();
        player.Wait(0.3).Screenshot("leaderboard-empty");

        // Six answers belong to the two early reports, the refused sign-in, the refused report,
        // and the unknown and null boards. The second sign-in passes no callback and adds none.
        Assert.Equal([false, false, false, false, false, false], answers);
        Assert.Equal((16_777_216f, true), (Preferences.GetFloat(UnsentKey), player.Sees("Empty")));
    });

    [Fact]
    public void Achievements_are_mapped_resent_and_listed_unless_hidden() => Scenario.Run(Startup.Hooks, static player =>
    {
        // The board and the achievement share the id "lines" on purpose: looking up the id must
        // yield the achievement's "key", while "board" must still map back to "lines".
        Social.leaderboards = [new() { id = "lines", googleKey = "board" }];
        Social.achievements =
        [
            new() { id = "lines", googleKey = "key", title = "Liner", unAchievedDesc = "Clear 100 lines." },
            new() { id = "first", title = "Beginner", achievedDesc = "You have finished a game.", points = 5, hidden = true },
            new() { id = "secret", title = "Secret", hidden = true },
        ];
        Assert.Equal(("key", "lines"), (Social.GetSocialKey("lines"), Social.ToGooglePlayGamesID("board")));
        // An unknown id yields index 0, the same as the first board, so callers cannot tell the
        // two apart by the index; an index out of range yields null.
        Assert.Equal((0, null), (Social.GetBoardIndexByID("unknown"), Social.GetBoardByIndex(-1)));

        // Both reports precede the sign-in, so they reach the list through SyncAchievements in the
        // callback below. 37.8 is shown as 37%, cut and not rounded, and the hidden "first"
        // appears because it is complete.
        SocialInfoReporter.ReportProgress(37.8f, "lines", callback: null);
        SocialInfoReporter.ReportProgress(100, "first", callback: null);
        Social.Activate();
        Social.Authenticate(_ => SocialInfoReporter.SyncAchievements());
        Social.ShowAchievementsUI();
        player.Wait(0.3).Screenshot("achievements");

        Assert.Equal(("37%", "+5", false), (player.Reads("Liner/Figure"), player.Reads("Beginner/Figure"), player.Sees("Secret")));
        Assert.False(Preferences.Has("sync_ac_lines"));

        Social.UnAuthenticate();
        Assert.False(Social.Authenticated || SocialPlatformInstance.AutoSocialAuth);
    });
}
