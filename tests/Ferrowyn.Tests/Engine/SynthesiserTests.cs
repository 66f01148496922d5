namespace Ferrowyn.Tests.Engine;

public sealed class SynthesiserTests
{
    private const string Score = "loop 0 2\npart tone floor=G3\nsection a\n";

    private static readonly Orchestra Orchestra = new("tone sine sustain=1 release=0.01\nring sine decay=30 release=1");

    [Theory]
    [InlineData("sine A4 sustain=1 length=1", 440)]
    [InlineData("saw pitch=300 sustain=1 length=1 # a comment", 300)]
    [InlineData("pulse F#4 width=0.3 lowpass=900 sustain=1 length=1", 370)]
    [InlineData("tone Bb3 - transpose=12 every=0.5", 466)]
    [InlineData(Score + "chords F/A\ntone r\norder a", 220)]
    [InlineData(Score + "chords C\ntone f\norder a", 392)]
    [InlineData(Score + "chords Am\ntone 5\norder a", 523)]
    [InlineData(Score + "chords G\ntone r---\nsection b like=a\nchords C F E E\norder b", 290)] // A held root follows the chords: C4, then F4, with a breath after each.
    public void A_text_sounds_the_pitch_it_names(string text, int cyclesInFirstSecond)
    {
        var samples = Render(text);
        var cycles = Enumerable.Range(1, Mixer.SampleRate - 1).Count(at => samples[at - 1] < 0 && samples[at] >= 0);
        Assert.InRange(cycles, cyclesInFirstSecond - 4, cyclesInFirstSecond + 4);
    }

    [Theory]
    [InlineData("# nothing", "nothing to play")]
    [InlineData("\nsine decya=1", "line 2: sine has no setting decya")]
    [InlineData("kazoo C4", "kazoo is not an instrument")]
    [InlineData("sine H4", "H is not a note")]
    [InlineData(Score + "chords Cmm", "Cmm is not a chord")]
    [InlineData(Score + "tone C4 | C4 D4 E4", "Bar 2 has 3 steps")]
    [InlineData(Score + "chords C | C | C\ntone r | f\norder a", "chords for 3 bars, and a line of 2")]
    [InlineData(Score + "chords C\ntone r\norder intro=a a", "intro is longer")]
    public void A_slip_in_a_text_is_named(string text, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => Render(text)).Message);

    [Fact]
    public void Only_a_long_note_on_a_beat_counts_as_a_clash() =>
        Assert.Equal(["F4 against C in bar 2 of a"], Piece.Read(Score + "chords C | C\ntone F4 E4 D4 - E4 F4 - G4 | E4 F4\norder a", Orchestra).Clashes);

    [Fact]
    public void The_last_note_of_a_loop_rings_on_into_its_start()
    {
        var samples = Render("loop 0 2\npart ring\nsection a\nchords A\nring . . . A2\norder a");
        Assert.InRange(Levels.Loudness(samples.AsSpan(0, Mixer.SampleRate / 10)), -18, -14);
        Assert.InRange(samples[0] - 2 * samples[^1] + samples[^2], -30, 30);
    }

    [Fact]
    public async Task A_missing_or_malformed_sound_is_logged_with_its_path()
    {
        using var engine = new TestEngine();
        Assert.Contains("Sound/absent", Assert.Single(engine.ExpectErrors(() => Assert.Null(Assets.Sound("Sound/absent")))));

        var clip = new AudioClip("Sound/broken", () => Render("kazoo"));
        Assert.Contains("Sound/broken is malformed: line 1", Assert.Single(engine.ExpectErrors(() => clip.Prepare().Wait())));
        Assert.Empty(await clip.Prepare());
    }

    [Fact]
    public async Task Nothing_is_made_before_it_is_mixed_and_nobody_waits_for_it()
    {
        using var engine = new TestEngine();
        using var mayFinish = new ManualResetEventSlim();
        using var begun = new ManualResetEventSlim();
        var source = Scene.Root.Child(new AudioSource());
        source.Clip = new AudioClip("Sound/slow", () =>
        {
            begun.Set();
            mayFinish.Wait(TimeSpan.FromMinutes(1));
            return Render("tone A4");
        });
        var mixed = new float[100];

        source.Clip.Preload();
        source.Play();
        engine.Step(10);
        Assert.False(begun.Wait(TimeSpan.FromMilliseconds(50)));

        Mixer.Mix(mixed);
        engine.Step(10);
        Assert.Equal((0f, 0d), (mixed.Max(), source.Playhead));

        mayFinish.Set();
        await source.Clip.Prepare();
        Mixer.Mix(mixed);
        Assert.True(mixed.Max() > 0.1f);
    }

    [Fact]
    public async Task A_stopped_sound_dies_away_within_milliseconds_instead_of_clicking()
    {
        using var engine = new TestEngine();
        var source = Scene.Root.Child(new AudioSource());
        source.Clip = new AudioClip("Sound/level", () => [.. Enumerable.Repeat((short)(short.MaxValue / 2), Mixer.SampleRate)]);
        await source.Clip.Prepare();
        source.Play();
        var mixed = new float[Mixer.SampleRate / 50];
        Mixer.Mix(mixed.AsSpan(0, 100));

        source.Stop();
        Mixer.Mix(mixed);

        Assert.False(source.IsPlaying);
        Assert.InRange(mixed[0], 0.49f, 0.5f);
        Assert.All(mixed.Zip(mixed.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.003f));
        Assert.All(mixed[(Mixer.SampleRate / 100)..], sample => Assert.Equal(0, sample));
    }

    private static short[] Render(string text) => Synthesiser.Render(Piece.Read(text, Orchestra));
}
