namespace VexModule.OVSound;

/// <summary>
/// One channel of music. However requests overlap in their fades, the last one decides what is left playing: a new request
/// first completes the fade under way, whose volumes jump to their ends while its remaining steps are dropped.
/// </summary>
sealed class MusicChannel(string fadeId)
{
    const float SilenceBetween = 0.3f;

    SoundPlayer? current, outgoing;

    /// <summary>The clip asked for last, playing or not.</summary>
    public OVSound.ClipInfo? Clip { get; private set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            current?.Volume = value;
        }
    }

    public void Play(OVSound.ClipInfo clip, float volume, bool loop, bool useFade)
    {
        Interrupt();
        (Clip, Volume) = (clip, volume);
        if (useFade && outgoing is { } playing && clip.Owns(playing))
        {
            Resume(playing, loop);
        }
        else if (outgoing is not null && useFade)
        {
            FadeOut(outgoing, OVSound.FadeTime).AppendWait(SilenceBetween).Append(Start)
                .AppendWait(OVSound.FadeTime).Append(StopOutgoing);
        }
        else
        {
            StopOutgoing();
            Start();
        }

        void Start() => current = clip.Start(Volume, loop);
    }

    public void Stop(float fadeTime)
    {
        Interrupt();
        if (outgoing is not null && fadeTime > 0)
            FadeOut(outgoing, fadeTime).Append(StopOutgoing);
        else
            StopOutgoing();
    }

    /// <summary>Completes the fade under way, and leaves what plays, if anything, as the outgoing player.</summary>
    void Interrupt()
    {
        Tween.CompleteAll(fadeId, withCallbacks: false);
        if (current is { IsPlaying: true })
        {
            StopOutgoing();
            outgoing = current;
        }

        (current, outgoing) = (null, outgoing is { IsPlaying: true } ? outgoing : null);
    }

    void Resume(SoundPlayer player, bool loop)
    {
        (current, outgoing, player.Loops) = (player, null, loop);
        if (player.Volume is var from && from != Volume)
            NewFade().Append(Tween.Between(0, 1, OVSound.FadeTime, t => player.Volume = float.Lerp(from, Volume, t)));
        else
            player.Volume = Volume;
    }

    Sequence FadeOut(SoundPlayer player, float seconds) =>
        NewFade().Append(Tween.Between(player.Volume, 0, seconds, volume => player.Volume = volume));

    Sequence NewFade() => Tween.Sequence().WithId(fadeId).Unscaled();

    void StopOutgoing()
    {
        outgoing?.Stop();
        outgoing = null;
    }
}
