/*
 * Checks the sound helper: stored settings, players for overlapping effects, and the change from
 * one piece of music to another. Most assertions compare Playing, a text with the name and volume
 * of each sounding player, with an exact expectation at a chosen moment. The waits are therefore
 * tied to the fade timing, and a change to the length of the fade or the pause needs new numbers
 * here.
 */
using VexModule.OVSound;

namespace Lumotrail.Tests.Foundation;

public class SoundTests
{
    /// <summary>
    /// A player's name is its clip and a running number, so "put_1:1" is the second player for put
    /// at full volume. The order is the one in which the world finds the players.
    /// </summary>
    static string Playing => string.Join(' ', World.FindAll<SoundPlayer>().Where(source => source.IsPlaying).Select(Describe));

    [Fact]
    public void Switches_and_volumes_are_stored_when_they_change_and_hold_after_a_restart()
    {
        using var install = new Install();
        install.Launch(Startup.Services, static player =>
        {
            (OVSoundHelper.EnableBGM, OVSoundHelper.VolumeSFX, OVSoundHelper.VolumeBGM) = (false, 0.5f, 1);
            player.CloseWindow();
        });
        // The music volume was set to the value it already had, so no key is written for it.
        Assert.Equal(
            ["Sound.enableBGM", "Sound.volumeSFX"],
            install.Preferences.Select(entry => entry.Key).Where(key => key.StartsWith("Sound")).Order());

        install.Launch(Startup.Services, static _ =>
        {
            OVSoundHelper.PlayBGM("bgm");
            OVSoundHelper.Play("put", volume: 0.5f);
            OVSoundHelper.EnableSFX = false;
            OVSoundHelper.Play("button");
            // The music is silent because it was switched off before the restart. The effect's own
            // volume multiplies the stored one, 0.5 × 0.5 = 0.25, and switching effects off blocks
            // the button without cutting the sound already playing.
            Assert.Equal("put_0:0.25", Playing);
        });
    }

    [Fact]
    public void Overlapping_effects_get_a_player_each_up_to_the_limit() => Scenario.Run(Startup.Services, static player =>
    {
        OVSoundHelper.SetMaxChannelForClip("button", 2);
        // No frame passes inside the loop, so all requests overlap: put gets three players,
        // PlayOnce keeps score at one, and the third button exceeds its limit of 2.
        for (var i = 0; i < 3; i++)
        {
            OVSoundHelper.Play("put");
            OVSoundHelper.PlayOnce("score");
            OVSoundHelper.Play("button");
        }

        Assert.Equal("button_0:1 button_1:1 put_0:1 score_0:1 put_1:1 put_2:1", Playing);
        Assert.Equal("OVSoundHelper : ChannelCount(2) for clip[button] exceeded. skipping..", player.LogLines.Last());

        player.Wait(3);
        // After the wait the earlier effects have ended, so put takes its first player again
        // instead of adding a fourth.
        OVSoundHelper.Play("put");
        OVSoundHelper.Play("kazoo");
        Assert.Equal("put_0:1", Playing);
        Assert.StartsWith("[ASSERT]_Can't_found_audio_clip_-_kazoo", player.LogLines.Last());
    });

    [Fact]
    public void Asking_for_the_music_that_plays_changes_nothing() => Scenario.Run(Startup.Services, static player =>
    {
        OVSoundHelper.VolumeBGM = 0.5f;
        OVSoundHelper.PlayBGM("bgm");
        player.Wait(1);
        OVSoundHelper.PlayBGM("bgm");
        OVSoundHelper.VolumeSFX = 0.1f;
        // Checking each frame catches even a brief dip, which a restarted fade would cause. The
        // change of effect volume must not touch the music either.
        for (var frame = 0; frame < 120; frame++, player.Step())
            Assert.Equal("bgm_0:0.5", Playing);

        var samples = new float[Mixer.SampleRate];
        Mixer.Mix(samples);
        // A player can count as playing and still be silent, so the mixed samples themselves are
        // checked.
        Assert.True(samples.Max() > 0.01f);
    });

    [Fact]
    public void New_music_starts_after_the_old_has_faded_and_a_pause() => Scenario.Run(Startup.Services, static player =>
    {
        OVSoundHelper.PlayBGM("bgm");
        OVSoundHelper.PlayBGM("applause");
        // At 0.7 seconds the old music has reached zero and the new has not begun. By 0.9 the new
        // one plays at full volume while the old player still runs silently, and by 1.4 that one
        // has stopped.
        player.Wait(0.7);
        Assert.Equal("bgm_0:0", Playing);
        player.Wait(0.2);
        Assert.Equal("bgm_0:0 applause_0:1", Playing);
        player.Wait(0.5);
        Assert.Equal("applause_0:1", Playing);
    });

    [Fact]
    public void A_request_first_completes_the_fade_under_way() => Scenario.Run(Startup.Services, static player =>
    {
        OVSoundHelper.PlayBGM("bgm");
        OVSoundHelper.StopBGM();
        player.Wait(0.2);
        Assert.Matches(@"^bgm_0:0\.[1-9]", Playing);

        OVSoundHelper.PlayBGM("applause");
        // No step lies between the request and this check: the running fade jumps to its end at
        // once, and the new music follows later.
        Assert.Equal("bgm_0:0", Playing);
        player.Wait(1.4);
        Assert.Equal("applause_0:1", Playing);
    });

    [Fact]
    public void The_music_that_plays_asked_for_without_a_fade_starts_again() => Scenario.Run(Startup.Services, static player =>
    {
        OVSoundHelper.PlayBGM("applause", loop: false);
        player.Wait(0.5);
        var length = World.FindAll<SoundPlayer>().Single(source => source.IsPlaying).Sound!.Length;
        OVSoundHelper.PlayBGM("applause", loop: false, useFade: false);
        // Time since the first start is now length + 0.3, so the music would be over had it not
        // started again. The last wait passes the end of the second run by 0.2 seconds.
        player.Wait(length - 0.2);
        Assert.Equal("applause_0:1", Playing);
        player.Wait(0.4);
        Assert.Equal("", Playing);
    });

    [Fact]
    public void However_requests_overlap_the_last_one_decides() => Scenario.Run(Startup.Services, static player =>
    {
        (Action Ask, string Result)[] requests =
        [
            (() => OVSoundHelper.PlayBGM("bgm"), "bgm_0:1"),
            (() => OVSoundHelper.PlayBGM("applause"), "applause_0:1"),
            (() => OVSoundHelper.PlayBGM("applause", useFade: false), "applause_0:1"),
            (() => OVSoundHelper.StopBGM(), ""),
            (OVSoundHelper.StopAll, ""),
        ];
        // The gaps place the next request at once, during the fade, near its end and after the new
        // music has begun.
        double[] gaps = [0, 0.3, 0.6, 0.9];

        // All 500 combinations run on one player without a reset, so each run also starts from
        // whatever the previous one left playing.
        var runs = from a in requests from b in requests from c in requests from gap in gaps select (a, b, c, gap);
        foreach (var (first, second, last, gap) in runs)
        {
            foreach (var request in new[] { first, second, last })
            {
                request.Ask();
                player.Wait(gap);
            }

            player.Wait(1.4);
            Assert.Equal(last.Result, Playing);
        }
    });

    static string Describe(SoundPlayer source) => $"{source.Object.Name}:{source.Volume}";
}
