using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace GoingLive.Desktop;

/// <summary>Feeds the mixer to the system's default playback device, which SDL follows as devices come and go.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkFrames = 256;

    private readonly SDL_AudioStream* stream;

    private AudioOutput(SDL_AudioStream* stream)
    {
        this.stream = stream;
        AudioMixer.Current = new AudioMixer();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Starts the sound, or returns null when there is no device and the game is to run silent.</summary>
    public static AudioOutput? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is not null)
            return new AudioOutput(stream);

        Log.Warning($"No audio device, so the game runs silent: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        AudioMixer.Current = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var chunk = stackalloc Vector2[ChunkFrames];
        var chunkBytes = ChunkFrames * sizeof(Vector2);
        for (; bytesWanted > 0; bytesWanted -= chunkBytes)
        {
            AudioMixer.Current?.Mix(new Span<Vector2>(chunk, ChunkFrames));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}
