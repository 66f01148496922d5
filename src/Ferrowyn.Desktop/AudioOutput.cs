using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ferrowyn.Desktop;

/// <summary>Feeds the mixer's output to the default audio device. Without a device the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private readonly SDL_AudioStream* stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0) : null;
        if (stream is null)
        {
            Log.Info("There is no audio device, so the game is silent.");
            return;
        }

        Mixer.HasOutput = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Chunk = 1024;
        var samples = stackalloc float[Chunk];

        // A stream that is given nothing plays silence, and the music goes on from the same place afterwards.
        for (var left = wantedBytes / sizeof(float); left > 0 && !Runtime.IsPaused; left -= Chunk)
        {
            var count = Math.Min(left, Chunk);
            Mixer.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
