/*
 * Compares the sound files with the lists in SoundsCommand and measures what they hold. Effects
 * are judged on their prepared samples, scores on their parsed notes and loop points, and tracks
 * both on their samples and on what the mixer puts out at the loop. Tracks feeds the theories, so
 * a new entry in the list is tested without further work.
 */
using Ferrowyn.Tools.Sounds;

namespace Ferrowyn.Tests.Content;

/// <summary>Every effect and track is there, sounds, is its own, and sits at the right level.</summary>
public sealed class SoundContentTests
{
    public static TheoryData<SOUND_TYPE_BGM> Tracks => [.. SoundsCommand.Tracks];

    [Fact]
    public void There_is_a_file_for_every_sound_and_no_other()
    {
        Assert.Equal(SoundsCommand.Effects.Order(), Repository.Assets.NamesIn("Sound").Select(name => "Sound/" + name).Order());
        Assert.Equal(SoundsCommand.Tracks.Select(track => track.ToString()).Order(), Repository.Assets.NamesIn("Music").Order());
    }

    [Fact]
    public void Effects_are_distinct_evenly_loud_and_begin_and_end_without_a_click()
    {
        using var engine = new TestEngine();
        var effects = SoundsCommand.Effects.Select(path => (Path: path, Samples: SamplesOf(path))).ToList();
        Assert.All(effects, effect =>
        {
            // These three are held to a quieter band, -24 to -19 in place of -19.5 to -12.5.
            var heardInFloods = effect.Path is "Sound/point" or "Sound/comment" or "Sound/stageIn";
            Assert.InRange(Levels.Loudness(effect.Samples), heardInFloods ? -24 : -19.5, heardInFloods ? -19 : -12.5);
            Assert.InRange(Levels.Peak(effect.Samples), -15, -0.4);
            Assert.InRange(effect.Samples[0], -1000, 1000);
            Assert.Equal(0, effect.Samples[^1]);
        });
        // Two effects that share their first 4000 samples fail here even if they differ later.
        Assert.Distinct(effects.Select(effect => string.Join(',', effect.Samples.Take(4000))));
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_score_fits_its_loop_points_and_holds_no_note_against_its_chord(SOUND_TYPE_BGM music)
    {
        using var engine = new TestEngine();
        var piece = Piece.Read(Assets.Text($"Music/{music}.txt")!, new Orchestra(Assets.Text(AssetLibrary.InstrumentsPath)!));
        Assert.Equal((MusicTrack.Of(music).loopStartTimer, MusicTrack.Of(music).loopEndTimer), piece.Loop);
        Assert.Empty(piece.Clashes);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_track_is_mixed_round_its_loop_without_a_gap_or_a_click(SOUND_TYPE_BGM music)
    {
        const int Half = Mixer.SampleRate / 2;
        using var game = TestGame.NewGame();
        var track = MusicTrack.Of(music);
        var samples = SamplesOf($"Music/{music}");
        Assert.InRange((double)samples.Length / Mixer.SampleRate, track.loopEndTimer, track.loopEndTimer + 0.001);
        Assert.InRange(Levels.Loudness(samples), -17, -14);
        Assert.InRange(Levels.Peak(samples), -9, -0.4);

        SoundBgm.main.playBgm(music);
        var source = SoundBgm.main.Entity.Get<AudioSource>()!;
        // The playhead starts half a second before the loop's end and the buffer holds one second,
        // so the jump back falls at index Half and the playhead must finish half a second past the
        // loop's start.
        source.Playhead = track.loopEndTimer - 0.5;
        var mixed = new float[2 * Half];
        Mixer.Mix(mixed);

        Assert.Equal(track.loopStartTimer + 0.5, source.Playhead, tolerance: 1e-4);
        // Each slice is ten milliseconds long. One whose highest value stays under 0.001 counts as
        // a gap.
        Assert.All(mixed.Chunk(Mixer.SampleRate / 100), moment => Assert.InRange(moment.Max(), 0.001f, 0.8f));

        // A click is a sharper corner in the wave than any just before it.
        float Corner(int at) => Math.Abs(mixed[at - 1] - 2 * mixed[at] + mixed[at + 1]);
        // The four positions at the seam, Half - 2 to Half + 1, are measured against the 198
        // before them, Half - 200 to Half - 3. The constant 0.002 keeps a very quiet passage from
        // failing over tiny corners.
        Assert.InRange(Enumerable.Range(Half - 2, 4).Max(Corner), 0, 0.002f + 1.5f * Enumerable.Range(Half - 200, 198).Max(Corner));
    }

    private static short[] SamplesOf(string path) => Assets.Sound(path)!.Prepare().GetAwaiter().GetResult();
}
