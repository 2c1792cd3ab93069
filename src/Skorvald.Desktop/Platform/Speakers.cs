/*
 * Feeds the mixer's sound to the default playback device through an SDL stream. The constructor
 * opens the stream, then the mixer, and resumes the device last, because SDL opens it paused and
 * Refill must not run before the mixer is ready. Dispose destroys the stream before closing the
 * mixer, for the same reason.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skorvald.Desktop.Platform;

/// <summary>The sound device, which pulls from the mixer on a thread of its own. Without one the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* stream;

    public Speakers()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = Sound.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);
        if (stream is null)
        {
            Log.Warning($"No sound device, so the game is silent: {SDL_GetError()}");
            return;
        }
        Mixer.Open();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.Close();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint state, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // Only whole blocks are put in: 1024 floats are 512 stereo frames, or 4096 bytes. A
        // request for 5000 bytes takes two blocks, and the surplus waits in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesAtOnce * sizeof(float))
        {
            Mixer.Mix(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
