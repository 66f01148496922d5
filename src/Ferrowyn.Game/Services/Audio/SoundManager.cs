namespace Ferrowyn.Game.Services;

/// <summary>Plays sound effects on a ring of sources, where the newest sound cuts off the oldest.</summary>
public sealed partial class SoundManager : Component
{
    /// <summary>Enough that the shower of coins and crystals from a boss does not cut the victory fanfare short.</summary>
    public const int RingSize = 64;

    private const float LoadDelay = 0.1f;

    private readonly AudioSource[] audioSources;
    private readonly AudioSource SP_audioSources;
    private AudioClip?[]? audioClips;
    private int audioIndex;

    public SoundManager()
    {
        audioSources = [.. Enumerable.Range(0, RingSize).Select(_ => Entity.Add(new AudioSource()))];
        SP_audioSources = Entity.Add(new AudioSource());
    }

    public static SoundManager main { get; private set; } = null!;

    /// <summary>Plays an effect; a special one has a source of its own, so the ring never cuts it off.</summary>
    public void Play(SOUND_TYPE sound, bool special = false, float pitch = 1f, float volume = 0.8f)
    {
        if (audioClips is null)
        {
            return;
        }

        if ((uint)sound >= audioClips.Length)
        {
            Log.Error("NOTSOUND!!!" + sound);
            return;
        }

        if (audioClips[(int)sound] is not { } clip)
        {
            // Its asset failed to load; that has been logged with its path.
            Log.Error("Sound Play Errorr!!!" + sound);
            Log.Error("NOTSOUND!!!" + sound);
            return;
        }

        var source = special ? SP_audioSources : TakeFromRing();
        source.Clip = clip;
        source.Volume = SaveLoad.MySystemData.getse() * volume / 100f;
        source.Pitch = pitch;
        source.Play();
    }

    /// <summary>Stops every sound but the special one.</summary>
    public void allStop()
    {
        foreach (var source in audioSources)
        {
            source.Stop();
        }
    }

    protected override void Start()
    {
        main = this;
        After(LoadDelay, LoadClips);
    }

    private void LoadClips()
    {
        audioClips = [.. Enumerable.Range(0, (int)SOUND_TYPE.Num).Select(sound => Assets.Sound($"Sound/{(SOUND_TYPE)sound}"))];
        foreach (var clip in audioClips)
        {
            clip?.Preload();
        }
    }

    private AudioSource TakeFromRing()
    {
        var source = audioSources[audioIndex];
        audioIndex = (audioIndex + 1) % audioSources.Length;
        return source;
    }
}
