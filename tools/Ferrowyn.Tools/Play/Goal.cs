namespace Ferrowyn.Tools.Play;

/// <summary>How far a play-through goes, and the game time in which it must get there.</summary>
public sealed record Goal(string Name, TimeSpan Limit, Func<bool> IsReached)
{
    public static Goal Tutorial { get; } = new("tutorial", TimeSpan.FromMinutes(20), () => SaveLoad.GetTutorialHelp() == TutorialStep.Done);

    public static Goal Ending { get; } = new("ending", TimeSpan.FromHours(6), () => SaveStoryTool.Progress == SaveStoryTool.STORY_PROGRESS.ALL_BOSS_END);

    /// <summary>The ending, and the three bosses that the story leaves out.</summary>
    public static Goal Extras { get; } = new("extras", TimeSpan.FromHours(20), () => Ending.IsReached()
        && !StageDataBaseManager.main.GetStageList(STAGE_RANK.BOSS).Any(boss => StageDataBaseManager.main.IsBossStageNotClear(boss.stageId)));

    public static Goal Named(string name) => Array.Find([Tutorial, Ending, Extras], goal => goal.Name == name)
        ?? throw new CheckFailedException($"--until takes tutorial, ending or extras, not \"{name}\".");
}
