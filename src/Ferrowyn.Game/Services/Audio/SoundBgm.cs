namespace Ferrowyn.Game.Services;

/// <summary>Plays one music track at a time: once from its beginning, then round and round between its loop points.</summary>
public sealed class SoundBgm : Component
{
    private const float SettleSeconds = 0.1f;
    private const float PreloadDelay = 3f;
    private const float FadePerFrame = Time.FixedStep / 5f;

    // Like the clips that it lets go of, it belongs to the process rather than to one sitting.
    private static SOUND_TYPE_BGM lastStageMusic;

    // The mixer jumps between the loop points itself; a switch made here, once a frame, would be heard.
    private readonly AudioSource _source;
    private readonly double[] oldTimer = new double[(int)SOUND_TYPE_BGM.Max];
    private bool play;
    private bool end;
    private float feadval;

    public SoundBgm() => _source = Entity.Add(new AudioSource());

    public static SoundBgm main { get; private set; } = null!;

    public SOUND_TYPE_BGM _nowBgm { get; private set; }

    private float FullVolume => MusicTrack.Of(_nowBgm).AudioVal * SaveLoad.MySystemData.getbgm() / 100f;

    /// <summary>Starts a track from its beginning, or else from where it last stopped. The current track just plays on.</summary>
    public void playBgm(SOUND_TYPE_BGM sound, bool first = true)
    {
        if (sound == _nowBgm)
        {
            return;
        }

        end = false;
        After(SettleSeconds, playOn);
        _nowBgm = sound;
        if (ClipOf(sound) is not { } clip)
        {
            Library.LogError("2PlayBGMERR" + sound);
            return;
        }

        var track = MusicTrack.Of(sound);
        _source.Clip = clip;
        ReleaseOtherStageMusic(sound);
        _source.Loop = (track.loopStartTimer, track.loopEndTimer);
        _source.Playhead = first ? 0 : oldTimer[(int)sound];
        UpdateVoluem();
        _source.Play();
    }

    public void FeadOutBGM()
    {
        end = true;
        feadval = FullVolume;
    }

    /// <summary>Applies the saved music volume.</summary>
    public void UpdateVoluem() => _source.Volume = FullVolume;

    /// <summary>Stops at once, without a fade.</summary>
    public void StopFirst()
    {
        end = false;
        play = false;
        oldTimer[(int)_nowBgm] = _source.Playhead;
        _nowBgm = SOUND_TYPE_BGM.none;
        _source.Stop();
    }

    protected override void Wake() => main = this;

    protected override void Start()
    {
        ClipOf(SOUND_TYPE_BGM.stageSelect)?.Preload();
        After(PreloadDelay, PreloadBattleMusic);
    }

    protected override void Update()
    {
        if (!play || !end)
        {
            return;
        }

        feadval -= FadePerFrame;
        _source.Volume = Math.Max(feadval, 0f);
        if (feadval <= 0f)
        {
            StopFirst();
        }
    }

    private static AudioClip? ClipOf(SOUND_TYPE_BGM sound) => Assets.Sound($"Music/{sound}");

    // Every sitting needs these two as well. The rarer tracks begin a moment late the first time, and take no memory until then.
    private static void PreloadBattleMusic()
    {
        ClipOf(SOUND_TYPE_BGM.battleSougen)?.Preload();
        ClipOf(SOUND_TYPE_BGM.boss)?.Preload();
    }

    /// <summary>
    /// The tracks of the quest board, the meadow and the bosses are heard in every sitting and stay made. Of the other
    /// stages' tracks only the last one heard is kept, ready for the next round of the same quest: each is some 4 MB.
    /// </summary>
    private void ReleaseOtherStageMusic(SOUND_TYPE_BGM sound)
    {
        if (sound is SOUND_TYPE_BGM.stageSelect or SOUND_TYPE_BGM.battleSougen or SOUND_TYPE_BGM.boss)
        {
            return;
        }

        if (lastStageMusic != SOUND_TYPE_BGM.none && lastStageMusic != sound)
        {
            ClipOf(lastStageMusic)?.Release();
        }

        lastStageMusic = sound;
    }

    private void playOn() => play = true;
}
