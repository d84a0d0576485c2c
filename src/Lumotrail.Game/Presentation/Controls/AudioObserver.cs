namespace Lumotrail.Presentation;

/// <summary>Makes the sound player on its object follow the master volume, and the switch for effects or for music.</summary>
public sealed class AudioObserver : Component
{
    static float _volumeRate = 1;
    static bool _sfx = true, _bgm = true;

    float _volume = 1;

    public static event Action? onChangeVolumeRate;

    public static event Action<bool>? onChangeSFX;

    public static event Action<bool>? onChangeBGM;

    /// <summary>True when the player plays effects, false when it plays music.</summary>
    public bool sfx { get; set; } = true;

    public static void SetVolume(float rate)
    {
        if (rate == _volumeRate)
            return;

        _volumeRate = rate;
        onChangeVolumeRate?.Invoke();
    }

    public static void SetSFX(bool on)
    {
        _sfx = on;
        onChangeSFX?.Invoke(on);
    }

    public static void SetBGM(bool on)
    {
        _bgm = on;
        onChangeBGM?.Invoke(on);
    }

    protected override void OnWake()
    {
        onChangeVolumeRate += Apply;
        onChangeSFX += OnSwitched;
        onChangeBGM += OnSwitched;
        _volume = Object.Get<SoundPlayer>()?.Volume ?? _volume;
        Apply();
    }

    protected override void OnDestroy()
    {
        onChangeVolumeRate -= Apply;
        onChangeSFX -= OnSwitched;
        onChangeBGM -= OnSwitched;
    }

    void OnSwitched(bool _) => Apply();

    void Apply()
    {
        if (Object.Get<SoundPlayer>() is { } source)
            (source.Volume, source.IsMuted) = (sfx ? _sfx : _bgm) ? (_volume * _volumeRate, false) : (0, true);
    }
}
