namespace Ferrowyn.Game.Core;

/// <summary>The saved story progress, by name.</summary>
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

    /// <summary>0 until the opening has been seen.</summary>
    public static STORY_PROGRESS Progress
    {
        get => (STORY_PROGRESS)SaveLoad.GetStoryProgress();
        set => SaveLoad.SetStoryProgress((int)value);
    }

    /// <summary>The step that the town's pointers lead to; none outside the chapter in which the tutorial runs.</summary>
    public static int? GuidedStep => Progress == STORY_PROGRESS.SLIME_KING_END_CHECK ? SaveLoad.GetTutorialHelp() : null;
}
