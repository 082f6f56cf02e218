using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PileClear.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace PileClear.Desktop.Platform;

/// <summary>Plays a mixer on the system's sound device. Without one it does nothing.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int SamplesAtOnce = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public Speakers(Mixer mixer)
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // Asked to play without a sound card, ALSA fills the terminal with complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer))
            : null;
        if (_stream is null)
        {
            // In the log file, so that a player who asks why the game is silent can be told.
            Log.Warning($"Playing without sound: {SDL_GetError()}");
        }

        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    // Runs on the sound thread, from which no exception may escape into native code.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BytesAtOnce = SamplesAtOnce * sizeof(float);
        var samples = stackalloc float[SamplesAtOnce];
        try
        {
            for (; bytesWanted > 0; bytesWanted -= BytesAtOnce)
            {
                GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, SamplesAtOnce));
                SDL_PutAudioStreamData(stream, (nint)samples, BytesAtOnce);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
