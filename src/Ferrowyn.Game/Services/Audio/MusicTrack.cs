/*
 * Keeps one fixed, shared track for each piece of music and hands it out through Of.
 */
using static Ferrowyn.Game.Services.GameEnum.SOUND_TYPE_BGM;

namespace Ferrowyn.Game.Services;

/// <summary>A piece of music's loop points in seconds, and how loud it plays beside the others.</summary>
public sealed record MusicTrack(double loopStartTimer, double loopEndTimer, float AudioVal)
{
    /// <summary>
    /// A loop lasts from its start to its end, so battleSougen repeats 66.511 - 14.6 = 51.911
    /// seconds. Silence has an entry too, which lets none be looked up like the others.
    /// </summary>
    private static readonly Dictionary<SOUND_TYPE_BGM, MusicTrack> Tracks = new()
    {
        [none] = new(loopStartTimer: 0, loopEndTimer: 0, AudioVal: 0f),
        [battleSougen] = new(loopStartTimer: 14.6, loopEndTimer: 66.511, AudioVal: 0.7f),
        [boss] = new(loopStartTimer: 3.294, loopEndTimer: 52.525, AudioVal: 0.8f),
        [stageSelect] = new(loopStartTimer: 3.959, loopEndTimer: 66.91, AudioVal: 0.4f),
        [mirai] = new(loopStartTimer: 0.366, loopEndTimer: 54.911, AudioVal: 0.7f),
        [chanbara] = new(loopStartTimer: 0.025, loopEndTimer: 40.006, AudioVal: 0.7f),
        [pi] = new(loopStartTimer: 5.843, loopEndTimer: 40.754, AudioVal: 0.7f),
        [castle] = new(loopStartTimer: 0, loopEndTimer: 80, AudioVal: 0.6f),
        [dragon] = new(loopStartTimer: 8.025, loopEndTimer: 64.025, AudioVal: 0.8f),
    };

    /// <summary>
    /// Throws KeyNotFoundException for music without an entry, so a new SOUND_TYPE_BGM value needs
    /// one above before it is looked up.
    /// </summary>
    public static MusicTrack Of(SOUND_TYPE_BGM music) => Tracks[music];
}
