/*
 * Checks the reports that come out of real play, from the drag on the board to the events in the
 * clients' journals and the queue. An Install is prepared with a saved game or a finished
 * tutorial, launched, and read after the launch has ended. Tests that need a past launch start a
 * second one on the same Install, where stored plays and sent marks are picked up.
 */
using Lumotrail.Tests.Play;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Reporting;

public class GameReportTests
{
    [Fact]
    public void A_games_events_reach_exactly_the_senders_of_their_masks()
    {
        string[] all = ["level_start", "level_end", "LevelQuality", "Clearinfo"];
        // The saved score of 70 is already above the best of 60, so ending the game counts as a
        // success and "v1" is "1". The last score of 30 comes back as "v10".
        using var install = Install.WithSavedGame(Boards.Scattered, [T1_1, T2_1], score: 70, gauge: 5)
            .WithRecord(record => (record.lastScore, record.bestScore) = (30, 60));
        install.Launch(static player => player.Drag(seat: 0, x: 0, y: 0).Until(() => player.Sees("ResultPopup")));

        Assert.Equal(all.Order(), install.Events("analytics").Where(all.Contains).Order());
        // The two level events go to analytics alone, while Clearinfo and LevelQuality go to the
        // queue as well.
        Assert.Equal(["Clearinfo", "LevelQuality"], install.Queued.Where(all.Contains).Order());
        Assert.DoesNotContain(install.Events("attribution"), all.Contains);
        var row = install.Parameters("Clearinfo")[0];
        Assert.Equal(("1", "30"), ((string?)row["v1"], (string?)row["v10"]));
    }

    [Fact]
    public void The_boot_time_is_sent_once_a_start_when_the_first_scene_has_been_entered()
    {
        using var install = Install.PastTutorial();
        install.Launch(static player =>
        {
            // The host's clock has not moved before the first scene.
            Assert.Equal((true, 0), (Preferences.Has("boottime"), Preferences.GetFloat("boottime")));
            // The event is sent only after the first scene has been entered, so the test has to go
            // on into the game before looking for it.
            player.EnterGame().Wait(1);
        });

        Assert.Equal("""{"v1":"0","v2":""}""", Assert.Single(install.Parameters("BootTime")).ToJsonString());
        Assert.Contains("BootTime", install.Queued);
    }

    [Fact]
    public void A_game_killed_in_the_background_is_reported_as_cancelled_at_the_next_start()
    {
        using var install = Install.PastTutorial();
        // The launch ends while minimised and without closing the window, as if the process were
        // killed. Only the copy stored on going to the background is left to report.
        install.Launch(static player => player.EnterGame().Wait(3).Minimise());
        install.Launch(static player => player.EnterGame().Wait(1));

        var row = Assert.Single(install.Parameters("Clearinfo"));
        // "-1" marks the cancelled play. No moves were given or added and 999 are noted as left,
        // so those used come to 0 + 0 - 999 = -999.
        Assert.Equal(("-1", "0_0_-999_999"), ((string?)row["v1"], (string?)row["v6"]));
        Assert.InRange(float.Parse((string)row["v2"]!, System.Globalization.CultureInfo.InvariantCulture), 3, 10);
    }

    [Fact]
    public void Each_rotate_video_is_one_transaction_and_the_first_mark_is_sent_once()
    {
        using var install = new Install();
        for (var launch = 0; launch < 2; launch++)
        {
            // Each round copies a fresh saved game over the install, which resets the rotate
            // counts. Its other preferences stay, so the second launch knows which marks were
            // sent.
            using var saved = Install.WithSavedGame("", [T1_1], hands: 2)
                .WithPreference("TOTAL_USED_ROTATE_COUNT", 1).WithPreference("REWARD_ROTATE_COUNT", 1);
            foreach (var (key, value) in saved.Preferences)
                install.WithPreference(key, value);
            install.Launch(static player => player.Drag(seat: 0, x: 7, y: 0).Settle().Click("RotateVideo")
                .WatchVideo().Settle().CloseWindow());
        }

        var rows = install.Parameters("Quorrel");
        Assert.Equal(["Earn_ad playscene inst_rotate", "Use playscene inst_rotate"],
            rows[..2].Select(row => $"{row["v2"]} {row["v3"]} {row["v5"]}"));
        // "v1" is the transaction id: two videos make two ids, each with an earning row and a
        // using row.
        Assert.Equal([2, 2], rows.CountBy(row => $"{row["v1"]}").Select(transaction => transaction.Value));
        // The first-day event goes out with the first video only, while the counter goes on from 1
        // to 2 in the second launch.
        Assert.Equal(["AEO_RVADS_CV30", "AEO_RVADS_1", "AEO_RVADS_2"],
            install.Events("attribution").Where(name => name.StartsWith("AEO_RVADS")));
    }
}
