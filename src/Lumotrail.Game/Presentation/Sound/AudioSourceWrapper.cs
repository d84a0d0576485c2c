namespace Vivav;

/// <summary>One of <see cref="APSound"/>'s sources.</summary>
public sealed class AudioSourceWrapper(SoundPlayer audioSource) : Component
{
    const float FadeTime = 0.3f;

    /// <summary>Whether it is taken: for its clip's length at the least, even if stopped early, and for as long as it sounds.</summary>
    public bool isPlaying { get; private set; }

    public Sound? clip { get => audioSource.Sound; set => audioSource.Sound = value; }

    public bool loop { get => audioSource.Loops; set => audioSource.Loops = value; }

    public float volume { get => audioSource.Volume; set => audioSource.Volume = value; }

    public void Play() => audioSource.Play();

    public void PlayDelayed(float delay) => audioSource.Play(delay);

    public void Stop() => audioSource.Stop();

    internal Tween FadeTo(float level) => Tween.To(() => volume, value => volume = value, level, FadeTime).Eased(Ease.Linear).WithTarget(this);

    internal IEnumerator<Wait> StayBusy(float delay)
    {
        isPlaying = true;
        yield return Wait.Seconds(delay + (clip?.Length ?? 0));
        yield return Wait.While(() => audioSource.IsPlaying);
        isPlaying = false;
    }
}
