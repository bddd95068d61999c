using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lunabel.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Lunabel.Desktop.Windowing;

/// <summary>Plays a mixer on the system's default output, following it when it changes. Without one the game is silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;
    private bool _paused;

    public AudioDevice(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        // Asked for a card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public string Name => _stream is null ? "none" : SDL_GetCurrentAudioDriver() ?? "unknown";

    /// <summary>
    /// Stops the device while the mixer has nothing to play, as in power save or with every sound turned off, so that its
    /// thread wakes for no silence; the frame in which a sound starts sets it going again.
    /// </summary>
    public void Suit()
    {
        bool silent = _mixer.Target.IsSilent;
        if (_stream is null || silent == _paused)
            return;

        _paused = silent ? SDL_PauseAudioStreamDevice(_stream) : !SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        float* chunk = stackalloc float[ChunkSamples];
        for (int given = 0; given < wantedBytes; given += ChunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
