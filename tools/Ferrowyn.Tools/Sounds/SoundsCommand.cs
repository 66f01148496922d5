/*
 * Renders sounds one by one through the game's own asset loader, prints a table row for each and
 * saves its samples as a mono 16-bit WAV file. Run holds a TestEngine open for the whole loop and
 * waits for each clip before going on. WriteWav builds the header by hand from the sample count
 * and the mixer's rate.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ferrowyn.Tools.Sounds;

/// <summary>Writes every effect and track as a WAV file, and lists their lengths and levels. "--only" keeps those whose path contains a text.</summary>
public static class SoundsCommand
{
    public static IEnumerable<string> Effects => Enum.GetValues<SOUND_TYPE>().Where(sound => sound != SOUND_TYPE.Num).Select(sound => $"Sound/{sound}");

    public static IEnumerable<SOUND_TYPE_BGM> Tracks => Enum.GetValues<SOUND_TYPE_BGM>().Except([SOUND_TYPE_BGM.none, SOUND_TYPE_BGM.Max]);

    public static void Run(Arguments arguments)
    {
        using var engine = new TestEngine();
        // An empty text is contained in every path, so without the option nothing is filtered out.
        var only = arguments.Text("only") ?? "";
        Console.WriteLine($"{"name",-16} seconds  peak_dB  loudness_dB  made_in_ms");
        foreach (var path in Effects.Concat(Tracks.Select(track => $"Music/{track}")).Where(path => path.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            var watch = Stopwatch.StartNew();
            // A path that yields no clip or no samples is skipped, with neither a row nor a file.
            if (Assets.Sound(path) is { } clip && clip.Prepare().Result is [_, ..] samples)
            {
                // The watch is read before the levels are computed and the file is written, so
                // neither counts as making time.
                var (spent, seconds) = (watch.ElapsedMilliseconds, (double)samples.Length / Mixer.SampleRate);
                Console.WriteLine($"{clip.Name,-16} {seconds,7:0.000} {Levels.Peak(samples),8:0.0} {Levels.Loudness(samples),12:0.0} {spent,11}");
                WriteWav(Path.Combine(arguments.Folder, clip.Name + ".wav"), samples);
            }
        }
    }

    private static void WriteWav(string path, short[] samples)
    {
        // Header bytes that follow the size field: 4 for "WAVE", 8 + 16 for the format chunk, 8
        // for the data chunk's head. With 1000 samples the field holds 36 + 2000 = 2036.
        const int HeaderAfterSize = 36;
        const int FormatSize = 16;
        const short Pcm = 1;
        const short Channels = 1;
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        // Bytes per second; with one channel, a sample frame is just one short.
        file.Write(Mixer.SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
