namespace Ferrowyn.Game.Ui;

/// <summary>The tutorial's steps before the first quest: a draw, then three power-ups.</summary>
public static class GrowthTutorial
{
    public const int FirstDraw = 0;
    public const int PowerUp = 1;
    public const int FirstQuest = 2;

    /// <summary>Whether the town is open and the tutorial waits at that step.</summary>
    public static bool IsAt(int step) =>
        SaveLoad.GetStoryProgress() == (int)SaveStoryTool.STORY_PROGRESS.SLIME_KING_END_CHECK && SaveLoad.GetTutorialHelp() == step;
}
