namespace Ferrowyn.Tools.Shots;

/// <summary>Starts a stage with a party that a player might really bring to it.</summary>
public static class SeasonedParty
{
    private const int HighestLevel = 400;

    /// <summary>In the first running frame of the stage, with the party just stronger than it. The jobs take turns from stage to stage.</summary>
    public static TestGame Enter(Album album, Func<StageDataBase, bool> isWanted, int turn)
    {
        var jobs = CharacterTemplates.Kinds;
        var game = TestGame.InTown(album.Setup with { Party = [.. Enumerable.Range(turn * 3, 3).Select(index => jobs[index % jobs.Count])] });
        var stage = StageDataBaseManager.main.StageList.First(isWanted);
        var power = StageCalculate.CalcStageBattlePower(game.Manager.stageDataSaveLoad.GetStageLevelToStageTypeVal(stage.stageId), stage);
        for (var level = 2; level <= HighestLevel && SaveLoad.CalculationBattlePoint() <= power; level++)
        {
            Train(SaveLoad.MySystemData, level);
        }

        game.StartStage(stage.stageId);
        return game;
    }

    private static void Train(SaveSystemData save, int level)
    {
        foreach (var job in CharacterTemplates.Kinds.Select(kind => (int)kind))
        {
            save.player_Levels[job] = level;
            for (var skill = 0; skill < GameConst.MAX_SKILLNUM; skill++)
            {
                save.skill_Levels[job, skill] = Math.Max(save.skill_Levels[job, skill], (level - skill) / 2);
            }
        }

        save[SAVE_LONG_KIND.KIND_LONG_GOLD] = 1_370L * level * level;
        save[SAVE_LONG_KIND.KIND_LONG_CRISTAL] = 17 * level % 300;
    }
}
