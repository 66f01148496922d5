namespace Ferrowyn.Game.Town;

/// <summary>Which kinds of quest have something waiting, for the badges of the bottom bar and the quest board.</summary>
internal static class QuestNews
{
    public static bool HasStory => GameManager.main.stageDataSaveLoad.IsExistenceNewStage(STAGE_RANK.NORMAL);

    public static bool HasBoss => StageDataBaseManager.main.GetBossStageIdList().Count > 0;

    public static bool HasTraining => SaveLoad.IsOK_ResetSpecialShuffle() || GameManager.main.stageDataSaveLoad.IsOkPlayRandomStage();

    public static bool HasRevenge => SaveLoad.getRaidStageList().Count > 0;

    /// <summary>Every training quest is used up, and new ones can be dealt.</summary>
    public static bool NeedsShuffle => SaveLoad.IsOK_ResetSpecialShuffle() && !GameManager.main.stageDataSaveLoad.IsOkPlayRandomStage();
}
