/*
 * Pins down how APSound hands out its audio sources and how music obeys its switch. The tests hold
 * on to the returned wrappers and ask Sounds whether the engine's player is really running.
 */
using Vivav;

namespace Lumotrail.Tests.Presentation;

public class FrameworkSoundTests
{
    const string Clip = "button", Other = "score";

    [Fact]
    public void A_source_is_reused_only_when_it_has_fallen_silent() => Scenario.OnEngine(static player =>
    {
        var (music, delayed, effect) = (APSound.PlayBGM(Clip), APSound.Play(delay: 3, Clip), APSound.Play(Clip));
        // The clip is already playing and may not overlap, so no source is given.
        Assert.Null(APSound.Play(delay: 1, Clip, canOverlap: false));

        player.Wait(effect!.clip!.Length + 0.1);
        Assert.Same(effect, APSound.Play(Other, loop: true));
        Assert.Equal((true, true), (music!.isPlaying, delayed!.isPlaying));

        APSound.StopBGM(Clip, withFade: false);
        player.Step();
        Assert.Same(music, APSound.Play(Other, loop: true));
        APSound.StopBGM(withFade: false);
        // The source now plays an effect, so stopping the music must leave it alone.
        Assert.True(Sounds(music));

        APSound.Play("no such clip");
        APSound.ChangeVolume(Other, 0.5f);
        player.Wait(0.15);
        // 0.75 is halfway from 1 to 0.5: the volume glides and does not jump.
        Assert.Equal(0.75f, effect.volume, 0.03f);
        APSound.Stop(Other);
        Assert.False(Sounds(music) || Sounds(effect));
    });

    [Fact]
    public void Music_replaces_itself_and_obeys_a_switch_that_can_be_saved()
    {
        using var install = new Install();
        install.Launch(Startup.Engine, static player =>
        {
            var (first, second) = (APSound.PlayBGM(Clip)!, APSound.PlayBGM(Clip)!);
            Assert.Equal((false, true), (Sounds(first), Sounds(second)));

            APSound.EnableBGM = false;
            player.Wait(0.2);
            // Switching music off fades it: quieter after 0.2 seconds, silent after 0.4.
            Assert.True(Sounds(second) && second.volume < 0.5f);
            player.Wait(0.2);
            Assert.False(Sounds(second));
            // Without this the next launch would not know of the switch; effects have their own.
            APSound.Save();
            player.CloseWindow();
        });

        install.Launch(Startup.Engine, static _ =>
        {
            Assert.Null(APSound.PlayBGM(Clip));
            Assert.NotNull(APSound.Play(Clip));
            APSound.EnableSFX = false;
            Assert.Null(APSound.Play(Clip));
        });
    }

    static bool Sounds(AudioSourceWrapper source) => source.Object.Require<SoundPlayer>().IsPlaying;
}
