/*
 * Checks sound effects and music, from the choice of an audio source down to the mixed samples.
 * Effects are played through SoundManager and music through SoundBgm, and the tests look at the
 * resulting AudioSource objects or call Mixer.Mix themselves to get the output. Most tests run a
 * few frames first, since sounds are loaded while the engine runs.
 */
using Ferrowyn.Tests.Engine;

namespace Ferrowyn.Tests.Services;

public class SoundTests
{
    private static AudioSource Music => SoundBgm.main.Entity.Get<AudioSource>()!;

    private static List<AudioSource> Effects => SoundManager.main.Entity.GetInChildren<AudioSource>().FindAll(source => source.IsPlaying);

    [Fact]
    public void The_ring_cuts_its_oldest_effect_but_never_the_special_one()
    {
        using var game = TestGame.InTown();
        game.Run(0.2f);
        SoundManager.main.Play(SOUND_TYPE.Buzzer, special: true, pitch: 0.5f);
        SoundManager.main.Play(SOUND_TYPE.victory);
        // These coins are as many as the ring has places, so the last one has to take the place of
        // the victory sound, the oldest. The special Buzzer survives both this and allStop.
        for (var coin = 0; coin < SoundManager.RingSize; coin++)
        {
            SoundManager.main.Play(SOUND_TYPE.coin05);
        }

        Assert.Equal(["coin05", "Buzzer"], Effects.Select(source => source.Clip!.Name).Distinct());

        SoundManager.main.allStop();
        var special = Assert.Single(Effects);
        Assert.Equal((0.5f, 0.4f), (special.Pitch, special.Volume));
    }

    [Fact]
    public void The_spoils_of_a_boss_do_not_cut_the_fanfare_short()
    {
        using var game = TestGame.InBattle(200, new GameSetup { AutoBattle = true });
        AudioSource? fanfare = null;
        // Keeps the source itself and not just the fact that it played: if a later effect took
        // this source over, its clip would have another name after the 2.5 seconds.
        game.RunUntil(() => (fanfare = Effects.Find(source => source.Clip!.Name == "victory")) is not null);

        game.Run(2.5);

        Assert.Equal("victory", fanfare!.Clip!.Name);
    }

    [Fact]
    public async Task Of_the_other_stages_music_only_the_last_track_heard_is_kept()
    {
        using var game = TestGame.InTown();
        game.Run(0.2f);
        SOUND_TYPE_BGM[] heard = [SOUND_TYPE_BGM.mirai, SOUND_TYPE_BGM.boss, SOUND_TYPE_BGM.stageSelect, SOUND_TYPE_BGM.mirai, SOUND_TYPE_BGM.pi, SOUND_TYPE_BGM.battleSougen];
        foreach (var track in heard)
        {
            SoundBgm.main.playBgm(track);
            game.Run(0.2f);
        }

        // When battleSougen plays, pi is the last stage track heard before it, so mirai has been
        // let go although it was played twice. The tracks boss and stageSelect stay held
        // regardless of that.
        Assert.Equal([false, true, true, true], new[] { "mirai", "pi", "boss", "stageSelect" }.Select(name => Assets.Sound("Music/" + name)!.IsHeld));

        // Now battleSougen is the last one heard, so pi goes in its turn. Mirai had been released
        // and must yield samples again.
        SoundBgm.main.playBgm(SOUND_TYPE_BGM.mirai);
        Assert.NotEmpty(await Music.Clip!.Prepare());
        Assert.Equal((true, false), (Assets.Sound("Music/mirai")!.IsHeld, Assets.Sound("Music/pi")!.IsHeld));
    }

    [Fact]
    public void Volumes_of_zero_are_silence()
    {
        using var game = TestGame.InTown();
        game.Run(0.2f);
        SoundManager.main.allStop();
        SoundBgm.main.playBgm(SOUND_TYPE_BGM.castle);
        Assert.Equal(0.6f, Music.Volume, tolerance: 1e-6f);

        SaveLoad.MySystemData.SetSE(0);
        SaveLoad.MySystemData.SetBGM(0);
        // The track is already playing, so its source gets the new setting through this call. The
        // effect is started afterwards and takes its volume at that point.
        SoundBgm.main.UpdateVoluem();
        SoundManager.main.Play(SOUND_TYPE.bomBig);

        Assert.Equal((0f, 0f), (Music.Volume, Assert.Single(Effects).Volume));
    }

    [Fact]
    public async Task The_music_slider_scales_the_mixed_output_down_to_silence()
    {
        // Effects are silenced so that the sounds of the taps cannot add to the measured peak of
        // the music.
        using var game = TestGame.InTown(new GameSetup { Edit = save => save.SetSE(0) });
        await Music.Clip!.Prepare();
        game.Tap("Setting1");
        var full = PeakOfTheSamePassage();

        var slider = game.All<Slider>()[0];
        // A tap lands on the middle of the slider, which gives half the volume. The drag below
        // ends beyond the left edge and must give exactly zero.
        game.Tap(slider);
        Assert.Equal(full / 2, PeakOfTheSamePassage(), tolerance: 1e-4f);

        game.Drag(slider.CanvasBounds.Centre, new Vector2(-350, slider.CanvasBounds.Centre.Y));
        Assert.Equal(0, PeakOfTheSamePassage());
        // Guards the comparisons above: if the music were silent from the start, half of zero
        // would also match.
        Assert.InRange(full, 0.05f, 0.4f);

        static float PeakOfTheSamePassage()
        {
            var mixed = new float[Mixer.SampleRate];
            // Mixing moves the playhead on, so it is put back each time. Otherwise the peaks would
            // come from different parts of the music and could not be compared.
            Music.Playhead = 10;
            Mixer.Mix(mixed);
            return mixed.Skip(Mixer.SampleRate / 2).Max(Math.Abs);
        }
    }

    [Fact]
    public void An_effect_whose_asset_is_missing_is_named_and_the_others_still_play()
    {
        // The folder holds the instruments and one sound only, so each other sound fails to load
        // and reports one error: Num - 1 in all.
        using var folder = new TemporaryFolder(
            (AssetLibrary.InstrumentsPath, Repository.Assets.Text(AssetLibrary.InstrumentsPath)!), ("Sound/select.txt", Repository.Assets.Text("Sound/select.txt")!));
        using var engine = new TestEngine(assets: new AssetLibrary(folder.Path));
        var sounds = Scene.Root.Child(new SoundManager());
        var loading = engine.ExpectErrors(() => engine.Run(0.2));
        Assert.Equal((int)SOUND_TYPE.Num - 1, loading.Count(error => error.Contains("Sound/")));

        Assert.Equal(["Sound Play Errorr!!!Buzzer", "NOTSOUND!!!Buzzer"], engine.ExpectErrors(() => sounds.Play(SOUND_TYPE.Buzzer)));
        sounds.Play(SOUND_TYPE.select);
        Assert.Equal("select", Assert.Single(Effects).Clip!.Name);
    }

    [Fact]
    public void Asking_for_the_current_track_neither_restarts_it_nor_stops_its_fade()
    {
        using var game = TestGame.InTown();
        SoundBgm.main.playBgm(SOUND_TYPE_BGM.boss);
        game.Run(0.2f);
        Music.Playhead = 9;

        SoundBgm.main.FeadOutBGM();
        SoundBgm.main.playBgm(SOUND_TYPE_BGM.boss);
        // The fade is counted from FeadOutBGM: still playing after 199 frames, stopped by 201. Had
        // the second playBgm begun the track anew, it would still be playing.
        game.Step(199);
        Assert.True(Music.IsPlaying);
        game.Step(2);
        Assert.False(Music.IsPlaying);

        // Without first, the stopped track goes on from where it was, at 9 seconds, rather than
        // from its beginning.
        SoundBgm.main.playBgm(SOUND_TYPE_BGM.boss, first: false);
        Assert.Equal((9d, (3.294, 52.525)), (Music.Playhead, Music.Loop!.Value));
    }

    [Fact]
    public async Task The_mixed_music_goes_from_loop_end_to_loop_start_without_a_seam()
    {
        // A hum that fits the track's loop of 56 seconds exactly, so that a sample too many or too few shows.
        const int Period = 320;
        static float Hum(int sample) => 0.5f * MathF.Sin(MathF.Tau * (sample % Period) / Period);
        var clip = new AudioClip("Music/hum", () => [.. Enumerable.Range(0, 65 * Mixer.SampleRate).Select(sample => (short)(Hum(sample) * short.MaxValue))]);
        await clip.Prepare();
        using var game = TestGame.NewGame();
        // Starting a real track sets the loop and volume on the source. Only the clip is then
        // swapped for the hum, so the loop under test is the track's own.
        SoundBgm.main.playBgm(SOUND_TYPE_BGM.dragon);
        (Music.Clip, Music.Playhead) = (clip, 64);
        Music.Play();

        var mixed = new float[Mixer.SampleRate / 10];
        Mixer.Mix(mixed);

        // A tenth of a second from 64 passes the loop's end: 64 + 0.1 - 56 = 8.1.
        Assert.Equal(8.1, Music.Playhead, tolerance: 1e-6);
        Assert.All(mixed, (sample, index) => Assert.Equal(0.8f * Hum(index), sample, tolerance: 1e-3f));
    }

    [Fact]
    public void A_new_track_cancels_a_fade()
    {
        using var game = TestGame.InTown();
        SoundBgm.main.playBgm(SOUND_TYPE_BGM.boss);
        SoundBgm.main.FeadOutBGM();
        game.Run(1);

        SoundBgm.main.playBgm(SOUND_TYPE_BGM.dragon);
        // Four seconds outlast what was left of the fade, so a fade still running would have
        // stopped the music by now.
        game.Run(4);

        Assert.Equal((true, 0.8f), (Music.IsPlaying, Music.Volume));
    }
}
