using static Ferrowyn.Game.Services.GameEnum.SOUND_TYPE_BGM;

namespace Ferrowyn.Game.Services;

/// <summary>A piece of music's loop points in seconds, and how loud it plays beside the others.</summary>
public sealed record MusicTrack(double LoopStart, double LoopEnd, float Volume)
{
    private static readonly Dictionary<SOUND_TYPE_BGM, MusicTrack> Tracks = new()
    {
        [none] = new(LoopStart: 0, LoopEnd: 0, Volume: 0f),
        [battleSougen] = new(LoopStart: 14.6, LoopEnd: 66.511, Volume: 0.7f),
        [boss] = new(LoopStart: 3.294, LoopEnd: 52.525, Volume: 0.8f),
        [stageSelect] = new(LoopStart: 3.959, LoopEnd: 66.91, Volume: 0.4f),
        [mirai] = new(LoopStart: 0.366, LoopEnd: 54.911, Volume: 0.7f),
        [chanbara] = new(LoopStart: 0.025, LoopEnd: 40.006, Volume: 0.7f),
        [pi] = new(LoopStart: 5.843, LoopEnd: 40.754, Volume: 0.7f),
        [castle] = new(LoopStart: 0, LoopEnd: 80, Volume: 0.6f),
        [dragon] = new(LoopStart: 8.025, LoopEnd: 64.025, Volume: 0.8f),
    };

    public static MusicTrack Of(SOUND_TYPE_BGM music) => Tracks[music];
}
