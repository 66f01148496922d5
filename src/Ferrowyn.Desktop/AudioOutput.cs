using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ferrowyn.Desktop;

/// <summary>Feeds the mixer's output to the default audio device. Without a device the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private readonly SDL_AudioStream* stream;

    public AudioOutput()
    {
        LeaveOutAlsaWithoutSoundCards();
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

    /// <summary>Without a sound card, the ALSA library would explain on the console, at length, what the one line above says.</summary>
    /// <remarks>The sound servers are still tried, and SDL_AUDIO_DRIVER still overrides this.</remarks>
    private static void LeaveOutAlsaWithoutSoundCards()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var configured = File.Exists("/etc/asound.conf") || File.Exists(Path.Combine(home, ".asoundrc"));
        var cards = File.Exists("/proc/asound/cards") ? File.ReadAllText("/proc/asound/cards") : "";
        if (!configured && (cards.Length == 0 || cards.Contains("no soundcards", StringComparison.Ordinal)))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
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
