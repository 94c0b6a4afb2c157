using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zelk.Engine;

namespace Zelk.Desktop;

/// <summary>Plays the mixer on the default sound device. Without a device the game runs silently.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int SamplesAtOnce = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle source;

    public Speaker(Mixer mixer)
    {
        source = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(source));

        if (stream == null)
            Log.Info("There is no sound device, so the game runs silently.");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // This waits for a call of Feed that is under way.
        SDL_DestroyAudioStream(stream);
        source.Free();
    }

    /// <summary>
    /// Keeps libasound from printing its own complaints, such as a missing card, on the console: the line above says it
    /// plainly, once.
    /// </summary>
    static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;

        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    /// <summary>Takes libasound's messages. The real handler also takes the message's values, which it leaves alone.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    /// <summary>Runs on the device's own thread, so a slow frame does not break the sound.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint source, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(source).Target!;
        var samples = stackalloc float[SamplesAtOnce];
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            mixer.Fill(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
