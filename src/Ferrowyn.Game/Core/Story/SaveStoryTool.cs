namespace Ferrowyn.Game.Core;

/// <summary>Names the values of the saved story progress.</summary>
public static class SaveStoryTool
{
    /// <summary>How far the tale has come; each "check" waits for that boss to fall.</summary>
    public enum STORY_PROGRESS
    {
        OPENING_END = 1,
        FIRST_PARTY_SETTING = 2,
        PARTY_SETTING_NEXT = 3,
        SLIME_KING_END_CHECK = 4,
        GOLEM_END_CHECK = 5,
        KUZIRA_END_CHECK = 6,
        MUKURO_END_CHECK = 7,
        MAOU_END_CHECK = 8,
        DRAGON_END_CHECK = 9,
        ALL_BOSS_END = 10,
    }
}
