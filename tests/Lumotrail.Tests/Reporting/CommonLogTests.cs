/*
 * Checks the text of the log rows for plays, exchanges, chances, loading times and frame rates,
 * and the marks that are sent once per install. Most tests hang a Listener on the SKELP sender
 * before anything is logged, drive the player's clock, and compare what Take returns. Take also
 * removes what it returns, so a later call sees only newer rows. Where a count or a mark must
 * last, one Install is launched several times with its clock moved on.
 */
using Lumotrail.Shell;
using VexModule.CommonLog;
using static VexPlatform.AnalyticsBase.ANALYTICS_TYPE;

namespace Lumotrail.Tests.Reporting;

public class CommonLogTests
{
    /// <summary>
    /// Fits the text of a GUID, which is 36 hex digits and hyphens.
    /// </summary>
    const string Id = "[0-9a-f-]{36}";

    /// <summary>
    /// The narrowness is last / best with two decimals: 7 / 8 = 0.875 becomes 0.88. A best of zero
    /// gives 0.00 rather than a division by zero.
    /// </summary>
    [Theory]
    [InlineData(750, 1000, "0.75"), InlineData(1, 3, "0.33"), InlineData(7, 8, "0.88"), InlineData(0, 0, "0.00"), InlineData(5, 0, "0.00")]
    public void A_play_is_one_row(int last, int best, string narrowness) => Scenario.Run(Startup.Hooks, player =>
    {
        var log = Listener.For(SKELP);
        ClearInfoLogHelper.OnStartGame("stage", last, best, isFirstPlay: false);
        player.Wait(2).Minimise().Restore();
        // Going to the background stores a copy of the open play in case the process dies there.
        // Coming back must drop it, or the play would be reported twice.
        Assert.False(ClearInfoDataSerializer.HasSavedLog());

        ClearInfoLogHelper.OnContinueGame(addMove: 5);
        ClearInfoLogHelper.OnEndGame(isSuccess: true, last, best, last);
        // The play is already closed, so this second end must add no row.
        ClearInfoLogHelper.OnEndGame(isSuccess: true, last, best, last);
        // The sixth field holds the moves given, added, used and left. For 750 and 1000 it reads
        // 1000_5_755_250, as 1000 + 5 - 250 = 755.
        Assert.Matches($"^Clearinfo 1,2.02,stage&{Id},-1_1,{narrowness},{best}_5_{last + 5}_{best - last},,1,,{last},MASTER,{last},,,$",
            Assert.Single(log.Take("Clearinfo")));
        Assert.Equal("stage", QuorrelStage.StageName);
    });

    [Fact]
    public void Long_lists_follow_the_row_and_a_garbled_copy_is_dropped()
    {
        using var install = new Install().WithPreference("ClearInfoLogger_SaveKey", "{");
        install.Launch(Startup.Hooks, static _ =>
        {
            var log = Listener.For(SKELP);
            var play = new ClearInfoLogger();
            // The stored "{" cannot be decoded, and creating the logger is enough to have it
            // dropped.
            Assert.False(ClearInfoDataSerializer.HasSavedLog());

            play.StartProcessWith(previousStar: 2, isFirstTryLevel: false, givenMove: 9, [new("ice", 5), new("gem", 3)]);
            for (var i = 0; i < 10; i++)
                play.AddUsedItem("twelve_chars");
            play.FinishProcessWith(WinInfo.FAIL, currentStar: 0, leftMove: 4, [new("ice", 1), new("gem", 0)], endScore: 7);

            // Ten names of 12 characters with 9 separators make 129 characters, which are cut into
            // pieces of 99 and 30. Skip(1) passes over the id.
            Assert.Equal([99, 30], log.Events[1].Fields.Values.Skip(1).Select(piece => piece.Length));
            // Of 9 moves 4 are left, so 5 were used: 9_0_5_4. A list with no entries still gets
            // its own row, holding just the id.
            Assert.Collection(log.Take(),
                row => Assert.EndsWith(",2_0,,9_0_5_4,ice_5_1/gem_3_0,0,,7,,,next,next,", row),
                row => Assert.StartsWith("Clearinfo_usedItems", row),
                row => Assert.Matches($"^Clearinfo_inventoryItems &{Id}$", row));
        });
    }

    [Fact]
    public void An_exchange_is_two_rows_under_one_transaction() => Scenario.Run(Startup.Hooks, static player =>
    {
        player.StartPlatform();
        var log = Listener.For(SKELP);
        // The value is looked up under "coin" and gives 100 * 0.01 = 1.00, though the row shows
        // the alias "gold". "rotate" has no value set and counts as 0.00. The \1 in the pattern
        // demands the same transaction id in both rows.
        QuorrelLogger.SetValue("coin", 0.01f);
        QuorrelLogger.SetAlias("coin", "gold");
        QuorrelLogger.ExchangeLog(QuorrelWhere.EVENT_UNLOCK, "coin", 100, "rotate", 1);

        Assert.Matches($@"^Quorrel ({Id}),Use,event_unlock,,gold,100,1.00,\d+,0 Quorrel \1,Earn,event_unlock,,rotate,1,0.00,\d+,0$",
            string.Join(' ', log.Take()));
    });

    /// <summary>
    /// The 30 seconds in the background are not counted. A choice splits the time into 3.20 before
    /// it and 10.00 after it; without one the whole 13.20 is logged as a failed chance. A repeated
    /// chance that is not taken leaves no row.
    /// </summary>
    [Theory]
    [InlineData(Classification.REWARD, false, "reward,success,icon_touch,W,shop,3.20,,10.00,,")]
    [InlineData(Classification.INTERSTITIAL, true, "interstitial,success,,,,,success,10.00,,")]
    [InlineData(Classification.CHANCE, false, "chance,fail,icon_touch,W,,13.20,,,,")]
    [InlineData(Classification.CHANCE, true, null)]
    public void A_chance_is_timed_from_the_offer_to_its_outcome(Classification choice, bool isRepeat, string? row) =>
        Scenario.Run(Startup.Hooks, player =>
        {
            var log = Listener.For(SKELP);
            var chance = new ChanceInfoLogger("W", How.ICON_TOUCH, isRepeat);
            player.StepBy(TimeSpan.FromSeconds(3.2)).Minimise().StepBy(TimeSpan.FromSeconds(30)).Loop.IsMinimised = false;
            if (choice != Classification.CHANCE)
                chance.ChanceClassfication(choice, "shop");
            player.StepBy(TimeSpan.FromSeconds(10));
            chance.EndProcessWith("success");
            chance.EndProcessWith("again");

            Assert.Equal(row is null ? [] : [$"Chanceinfo {row}"], log.Take("Chanceinfo"));
        });

    [Fact]
    public void Launches_are_counted_by_the_day_and_a_pause_spoils_the_loading_time()
    {
        using var install = new Install();
        // The numbers are launches in total, launches on that day, and the loading time. The
        // paused launch sends no row but is counted, so the third reads 3,3; a day later the total
        // goes on to 4 while the day's count starts again at 1.
        foreach (var (hours, isPaused, row) in new[] { (0, false, "1,1,0"), (1, true, ""), (1, false, "3,3,0"), (24, false, "4,1,0") })
        {
            install.Now += TimeSpan.FromHours(hours);
            install.Launch(Startup.Hooks, player =>
            {
                var (log, loading) = (Listener.For(SKELP), new LoadingTimeLogger());
                if (isPaused)
                    player.Minimise().Restore();
                loading.SendLog();
                loading.SendLog();
                Assert.Equal(isPaused ? [] : [$"Loadingtime {row}"], log.Take("Loadingtime"));
                player.CloseWindow();
            });
        }
    }

    [Fact]
    public void Frame_rates_are_reported_for_a_place_and_every_ten_seconds_of_a_play() => Scenario.Run(Startup.Hooks, static player =>
    {
        var log = Listener.For(SKELP);
        var (place, play) = (new PerformanceInfoLogger("lobby"), new PerformanceInfoPlayLogger());
        place.Enter();
        play.AddMoveCount(4);
        // 25 seconds hold two full spans of ten, so rows come at 10 and 20 and the last 5 seconds
        // give none. The wait after Leave shows that nothing more is sent.
        player.Wait(25);
        play.Finish(PerformanceInfoPlayLogger.FinishReason.CLEAR);
        place.Leave();
        player.Wait(10);

        Assert.Equal(
            ["movement,1,1,Enter,lobby,,", "performance,1,10,,4,60.00,0", "performance,1,20,,4,60.00,0", "movement,1,1,Leave,lobby,25.00,60.00"],
            log.Take("Performanceinfo").Select(line => line.Split(' ')[1]));
    });

    [Fact]
    public void Retention_days_and_best_scores_are_sent_once_per_install()
    {
        using var install = new Install();
        // The launches fall on days 0, 2, 2 and 4. Day 2 is sent once despite two launches, and
        // day 4 does not make up for the missed day 3. The score of 2500 passes 1000 and 2000, and
        // those marks go to analytics only.
        foreach (var days in new[] { 0, 2, 0, 2 })
        {
            install.Now += TimeSpan.FromDays(days);
            install.Launch(Startup.Hooks, static player =>
            {
                FirebaseEvent.RetentionEvent([1, 2, 3, 7]);
                FirebaseEvent.BestScoreEvent(2500, [1000, 2000, 3000]);
                player.StartPlatform().Wait(1.1).CloseWindow();
            });
        }

        Assert.Equal(["fb_1000", "fb_2000", "fb_d2"], install.Events("analytics").Where(name => name.StartsWith("fb_")));
        Assert.Equal(["ap_d2"], install.Events("attribution").Where(name => name.StartsWith("ap_")));
    }
}
