using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumotrail.Desktop;

/// <summary>Plays the <see cref="Mixer"/> on the default sound device, or not at all when there is none.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkSamples = 1024 * Mixer.Channels;

    // Finding a sound server can take long, and no picture should wait for it.
    readonly Task<nint> opening = Task.Run(Open);

    /// <summary>Lets the device rest.</summary>
    public bool IsPaused
    {
        set
        {
            if (opening is { IsCompletedSuccessfully: true, Result: not 0 and var stream })
                _ = value ? SDL_PauseAudioStreamDevice((SDL_AudioStream*)stream) : SDL_ResumeAudioStreamDevice((SDL_AudioStream*)stream);
        }
    }

    public void Dispose() => SDL_DestroyAudioStream((SDL_AudioStream*)opening.Result);

    static nint Open()
    {
        SilenceAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0)
            : null;

        if (stream is null)
            Log.Info($"There is no sound device, so the game is silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
        return (nint)stream;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / (sizeof(float) * Mixer.Channels) * Mixer.Channels; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            Mixer.Mix(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }

    // On a machine without a sound card, this library would fill the console with its complaints.
    static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    static void IgnoreComplaint() { }
}
