namespace Lumotrail.Engine.Audio;

/// <summary>One playing of a clip, as the mixer's thread sees it.</summary>
sealed class Voice(SoundPlayer player, Wave wave, float delay)
{
    // A change of volume takes at least 10 ms from silence to full, so that stops and pauses do not click.
    const float GainStep = 100f / Mixer.SampleRate;

    int framesToWait = (int)(delay * Mixer.SampleRate);
    double position;
    float? gain;
    volatile bool isStopped;

    public bool IsLooping => player.Loops && !isStopped;

    public void Stop() => isStopped = true;

    /// <summary>Adds its next frames to the output; false when it has no more.</summary>
    public bool MixInto(Span<float> output, bool isPaused)
    {
        var samples = wave.Samples;
        var (channels, frameCount, loops) = (wave.Channels, wave.FrameCount, player.Loops);
        var step = (double)Math.Max(player.Pitch, 0) * wave.Rate / Mixer.SampleRate;
        var wanted = isStopped || isPaused || player.IsMuted ? 0 : Math.Clamp(player.Volume, 0, 1) * Mixer.Volume;
        var level = gain ?? wanted;

        for (var i = 0; i < output.Length && (level > 0 || !(isStopped || isPaused)); i += Mixer.Channels)
        {
            if (framesToWait > 0)
            {
                framesToWait--;
                continue;
            }

            if (position >= frameCount && !loops)
                return false;
            if (position >= frameCount)
                position %= frameCount;

            var frame = (int)position;
            var (here, next) = (frame * channels, (frame + 1 < frameCount ? frame + 1 : loops ? 0 : frame) * channels);
            var (fraction, scale) = ((float)(position - frame), level / -short.MinValue);
            output[i] += float.Lerp(samples[here], samples[next], fraction) * scale;
            output[i + 1] += float.Lerp(samples[here + channels - 1], samples[next + channels - 1], fraction) * scale;
            position += step;
            level += Math.Clamp(wanted - level, -GainStep, GainStep);
        }

        gain = level;
        return !isStopped || level > 0;
    }
}
