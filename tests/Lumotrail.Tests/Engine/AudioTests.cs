/*
 * Checks sound by the samples that the mixer gives out. Play puts a player on an object in the
 * world and starts it, and Hear takes the next stretch of the mix, going on where the last call
 * ended. Samples and game time move separately: Hear brings the sound forward, while steps of the
 * player move the clock that IsPlaying follows. A test therefore has to hear one sound out before
 * it measures the next.
 */
namespace Lumotrail.Tests.Engine;

public sealed class AudioTests
{
    /// <summary>
    /// Counts the samples of all channels together, as Mix fills them, so an index divided by it
    /// gives seconds.
    /// </summary>
    const int Second = Mixer.SampleRate * Mixer.Channels;
    /// <summary>
    /// A fiftieth of a second: the time a stopped, hidden or paused sound is given to die away
    /// before silence is expected.
    /// </summary>
    const int Fade = Second / 50;

    static Sound Clip => Sound.Load("put")!;

    [Fact]
    public void Every_clip_can_be_heard() => Scenario.OnEngine(static _ =>
    {
        Assert.NotEmpty(Sound.All);
        Assert.Null(Sound.Load("no such clip"));
        foreach (var sound in Sound.All)
        {
            var player = Play(new() { Sound = sound });
            Assert.True(Hear(Second).Max() > 0.01f, sound.Name);
            player.Stop();
            // Takes up the tail of the stopped clip, which would otherwise count towards the next
            // one.
            Hear(Fade);
        }
    });

    [Fact]
    public void Players_of_one_clip_add_up_by_their_volumes_and_never_pass_full_scale() => Scenario.OnEngine(static _ =>
    {
        Play(new() { Sound = Clip, Volume = 0.25f });
        var quarter = Hear(Second);

        Play(new() { Sound = Clip, Volume = 0.25f });
        Play(new() { Sound = Clip, Volume = 0.5f });
        Play(new() { Sound = Clip, IsMuted = true });
        // The first player has ended by now, so 0.25 and 0.5 add up to 0.75, three times the
        // quarter heard before. The muted one adds nothing.
        Assert.Equal(quarter.Select(sample => sample * 3), Hear(Second), static (a, b) => Math.Abs(a - b) < 1e-6f);

        for (var i = 0; i < 100; i++)
            Play(new() { Sound = Clip });
        Assert.Equal(1, Hear(Second).Max(Math.Abs));
    });

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(0.5f, 0.25f)]
    public void Pitch_and_delay_time_both_the_samples_and_the_player(float pitch, float delay) => Scenario.OnEngine(player =>
    {
        var source = Play(new() { Sound = Clip, Pitch = pitch }, delay);
        // At half pitch a clip lasts twice as long, but the delay is not stretched: it ends at
        // 0.25 seconds plus double its length.
        var (heard, end) = (Hear(Second), delay + Clip.Length / pitch);
        Assert.Equal(delay, (double)Array.FindIndex(heard, sample => sample != 0) / Second, tolerance: 0.005);
        Assert.Equal(end, (double)Array.FindLastIndex(heard, sample => sample != 0) / Second, tolerance: 0.01);

        // The samples are already heard to the end, yet the player counts as playing until the
        // game clock gets there too.
        player.Until(() => !source.IsPlaying);
        Assert.Equal(end, Clock.Time, tolerance: 0.04);
    });

    [Fact]
    public void A_loop_repeats_until_its_object_is_hidden() => Scenario.OnEngine(static player =>
    {
        var source = Play(new() { Sound = Clip, Loops = true });
        // Rounded to whole frames before the channels are counted, so that the two turns compared
        // start on the same channel.
        var turn = (int)Math.Round(Clip.Length * Mixer.SampleRate) * Mixer.Channels;
        Assert.Equal(Hear(turn), Hear(turn), static (a, b) => Math.Abs(a - b) < 1e-4f);
        player.Wait(1);
        Assert.True(source.IsPlaying);

        source.Object.IsActive = false;
        Hear(Fade);
        Assert.Equal((0, false), (Hear(turn).Max(), source.IsPlaying));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_is_silent_and_loses_nothing(bool byMinimising) => Scenario.OnEngine(player =>
    {
        Play(new() { Sound = Clip });
        var whole = Hear(Second);

        Play(new() { Sound = Clip });
        Hear(Fade);
        SetPaused(true);
        Hear(Fade);
        Assert.Equal(0, Hear(Second).Max());

        SetPaused(false);
        var rest = Array.FindLastIndex(Hear(Second), sample => sample != 0);
        // The sound moved on by one Fade before the pause and by at most another while dying away.
        // The silent second must not count, so what is left is shorter than the whole by one to
        // two fades.
        Assert.InRange(Array.FindLastIndex(whole, sample => sample != 0) - rest, Fade, 2 * Fade);

        void SetPaused(bool isPaused) => _ = byMinimising ? player.Loop.IsMinimised = isPaused : Mixer.IsPaused = isPaused;
    });

    static SoundPlayer Play(SoundPlayer player, float delay = 0)
    {
        World.Add(player.On("Sound")).Play(delay);
        return player;
    }

    static float[] Hear(int samples)
    {
        var heard = new float[samples];
        Mixer.Mix(heard);
        return heard;
    }
}
