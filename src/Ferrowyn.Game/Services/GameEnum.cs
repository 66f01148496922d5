namespace Ferrowyn.Game.Services;

/// <summary>Enums that belong to no single class.</summary>
public static class GameEnum
{
    /// <summary>The music tracks; each is the asset "Music/" plus its name.</summary>
    public enum SOUND_TYPE_BGM
    {
        none,
        battleSougen,
        boss,
        stageSelect,
        mirai,
        chanbara,
        pi,
        castle,
        dragon,
        Max,
    }
}
