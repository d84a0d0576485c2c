namespace Lumotrail.Engine.Audio;

/// <summary>Plays one clip at a time. It stops when it is disabled.</summary>
public sealed class SoundPlayer : Component
{
    Voice? voice;
    double secondsLeft;

    public Sound? Sound { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback, which is 1 as recorded.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>True from <see cref="Play"/> until the clip has ended. It follows the clock, with or without a sound device.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning, after a delay in seconds.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Sound is null || !IsRunning)
            return;

        (IsPlaying, secondsLeft) = (true, Sound.Length + delay * Pitch);
        voice = Mixer.Start(this, Sound.Wave, delay);
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, IsPlaying) = (null, false);
    }

    protected internal override void OnUpdate()
    {
        if (IsPlaying && !Loops && !Mixer.IsPaused)
            IsPlaying = (secondsLeft -= Clock.UnscaledDelta * Pitch) > 0;
    }

    protected override void OnDisable() => Stop();
}
