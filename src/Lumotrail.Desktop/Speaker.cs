using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumotrail.Desktop;

/// <summary>Plays the <see cref="Mixer"/> on the default sound device, or not at all when there is none.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkSamples = 1024 * Mixer.Channels;
    const int NoPipeWireMessages = 0;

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
        QuietenPipeWire();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0)
            : null;

        if (stream is null)
        {
            Log.Info($"There is no sound device, so the game is silent: {SDL_GetError()}");
        }
        else
        {
            Log.Info($"The sound plays through {SDL_GetCurrentAudioDriver()}.");
            SDL_ResumeAudioStreamDevice(stream);
        }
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

    // Where its own settings are missing, as where no PipeWire server is installed, this library fills the console before SDL
    // gives way to the next sound server. It is kept quiet, unless the player asks for its messages. Begun once here and
    // never ended, it keeps that level however often SDL begins and ends it.
    static void QuietenPipeWire()
    {
        if (Environment.GetEnvironmentVariable("PIPEWIRE_DEBUG") is null
            && NativeLibrary.TryLoad("libpipewire-0.3.so.0", out var pipeWire)
            && NativeLibrary.TryGetExport(pipeWire, "pw_init", out var begin)
            && NativeLibrary.TryGetExport(pipeWire, "pw_log_set_level", out var setLevel))
        {
            // Before its beginning too, which can have something to say itself.
            ((delegate* unmanaged<int, void>)setLevel)(NoPipeWireMessages);
            ((delegate* unmanaged<int*, byte***, void>)begin)(null, null);
            ((delegate* unmanaged<int, void>)setLevel)(NoPipeWireMessages);
        }
    }
}
