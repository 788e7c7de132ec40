using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Feeds the mixer to the default sound device. Without one the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int CHUNK_SAMPLES = 512;

    private readonly Mixer m_mixer = new();
    private GCHandle m_mixerHandle;
    private SDL_AudioStream* m_stream;

    public AudioOutput()
    {
        m_mixerHandle = GCHandle.Alloc(m_mixer);
        Audio.Mixer = m_mixer;
    }

    public void Open()
    {
        // Read now, off the main thread, so that the first cue does not hold up a frame.
        Task.Run(() => SoundLibrary.Recipes);

        // With no sound card at all, that driver only fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Synthesiser.SAMPLE_RATE };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            m_stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(m_mixerHandle));

        if (m_stream == null || !SDL_ResumeAudioStreamDevice(m_stream))
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            Audio.Mixer = null;
        }
    }

    public void SetSuspended(bool suspended) => m_mixer.SetSuspended(suspended);

    public void Dispose()
    {
        Audio.Mixer = null;
        if (m_stream != null)
            SDL_DestroyAudioStream(m_stream);
        m_mixerHandle.Free();
    }

    // Runs on the device's own thread, so a slow frame never breaks the sound.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[CHUNK_SAMPLES];
        for (int left = neededBytes / sizeof(float); left > 0; left -= CHUNK_SAMPLES)
        {
            int count = Math.Min(left, CHUNK_SAMPLES);
            mixer.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
