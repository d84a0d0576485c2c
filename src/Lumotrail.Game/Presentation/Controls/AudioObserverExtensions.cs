namespace Lumotrail.Presentation;

/// <summary>Puts a sound player under the audio switches.</summary>
public static class AudioSourceExtensionsForAudioObserver
{
    public static AudioObserver RegisterAudioObserver(this SoundPlayer source) => source.Object.GetOrAdd<AudioObserver>();
}

/// <summary>Gives a button a click that obeys the audio switches.</summary>
public static class ButtonExtensionsForAudioObserver
{
    public static AudioObserver RegisterAudioObserver(this SpriteButton button, Sound? pressedSound)
    {
        button.PressedSound ??= pressedSound;
        return button.Object.GetOrAdd<SoundPlayer>().RegisterAudioObserver();
    }
}
