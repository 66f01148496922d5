namespace Ferrowyn.Game.Save;

/// <summary>Each stage's progress: its level and best level, and the training stages' plays, periods and shuffle.</summary>
public sealed class StageDataSaveLoad(BattleManager _battleManager, SaveSystemData _saveSystemData)
{
    public const int RANDOM_STAGE_MAX_PLAY_NUM = 3;

    private static StageDataBaseManager Stages => StageDataBaseManager.getInstance();

    private int NowStageId => _battleManager.NowStageId;

    private ref int FreeResetsUsed => ref _saveSystemData[SAVE_KIND.KIND_FREE_RESET];

    public int GetStageLevel(int id) => _saveSystemData.save_stage_level[id];

    public int GetNowStageLevel() => GetStageLevel(NowStageId);

    public int GetStageLevelMemory(int id) => _saveSystemData.save_stage_levelMemory[id];

    public int GetNowStageMaxLevel() => GetStageLevelMemory(NowStageId);

    /// <summary>The level of a stage's enemies, which outgrows the stage's own on all but the boss stages.</summary>
    public int GetStageLevelToStageTypeVal(int id)
    {
        var level = GetStageLevel(id);
        return RankOf(id) == STAGE_RANK.BOSS ? level : level + (level / 5 * 2) + (level / 10 * 3);
    }

    public int GetNowStageLevelToStageTypeVal() => GetStageLevelToStageTypeVal(NowStageId);

    /// <summary>Raises the current stage's level and returns by how much its best level rose.</summary>
    public int AddNowStageLevel_ReturnNewRecord(int add)
    {
        var level = _saveSystemData.save_stage_level[NowStageId] += add;
        var rise = Math.Max(level - GetNowStageMaxLevel(), 0);
        _saveSystemData.save_stage_levelMemory[NowStageId] += rise;
        if (GetStagePlayTime(NowStageId) == 0)
        {
            SetStageTime(NowStageId);
        }

        return rise;
    }

    /// <summary>Whether a playable stage of that rank has never been cleared.</summary>
    public bool IsExistenceNewStage(STAGE_RANK rank) => Stages.GetPlayOkStage(rank).Exists(stage => GetStageLevelMemory(stage.stageId) == 1);

    public int GetClearStageNum() => _saveSystemData[SAVE_KIND.KIND_STAGE_CLEAR];

    public void AddClearStageNum(int count) => _saveSystemData[SAVE_KIND.KIND_STAGE_CLEAR] += count;

    public void ResetStage(int id, bool isFree)
    {
        _saveSystemData.save_stage_level[id] = 1;
        if (isFree)
        {
            FreeResetsUsed++;
            SaveLoad.NowTimeSetting(SAVE_LONG_KIND.KIND_LONG_STAGE_RESET);
        }
    }

    /// <summary>Gives the free resets back once the day of the last one is over.</summary>
    public void CheckFreeResetOn()
    {
        if (SaveLoad.IsOneDayCheck(SAVE_LONG_KIND.KIND_LONG_STAGE_RESET))
        {
            FreeResetsUsed = 0;
        }
    }

    public int GetFreeResetNum() => GameConst.MAX_RESET_NUM - FreeResetsUsed;

    public bool IsFreeReset() => GetFreeResetNum() > 0;

    public void AllStageLevelReset()
    {
        foreach (ref var level in _saveSystemData.save_stage_level.AsSpan())
        {
            level = Math.Min(level, 1);
        }
    }

    /// <summary>The levels gained over all stages.</summary>
    public int GetAllStageLevelNum() => _saveSystemData.save_stage_level.Where(level => level > 0).Sum(level => level - 1);

    public int GetStagePlayNum(int id) => _saveSystemData.save_stage_PlayNum[id];

    public void AddStagePlayNum() => _saveSystemData.save_stage_PlayNum[NowStageId]++;

    public long GetStagePlayTime(int id) => _saveSystemData.saveStageTimer[id];

    /// <summary>Starts a training stage's period; other stages have none.</summary>
    public void SetStageTime(int id)
    {
        if (RankOf(id) == STAGE_RANK.RANDOM)
        {
            _saveSystemData.saveStageTimer[id] = SaveLoad.getNowTime();
        }
    }

    public TimeSpan GetStageTimeSpan(int id) => SaveLoad.GetTimeSpan(GetStagePlayTime(id));

    public int GetResetHour(int id) => RankOf(id) switch
    {
        STAGE_RANK.NORMAL => 12,
        STAGE_RANK.RANDOM => 3,
        STAGE_RANK.RAID => 24,
        _ => 0,
    };

    /// <summary>What is left of the stage's period, as hours:minutes:seconds; empty while none runs.</summary>
    public string GetStageTimeSpanMsg(int id)
    {
        if (GetStagePlayTime(id) == 0)
        {
            return "";
        }

        var left = SaveLoad.Countdown(TimeSpan.FromHours(GetResetHour(id)), GetStageTimeSpan(id));
        return FormattableString.Invariant($"{(long)left.TotalHours}:{left.Minutes}:{left.Seconds}");
    }

    /// <summary>Gives their plays back to the training stages whose period is over.</summary>
    public void CheckStageReset()
    {
        var stages = Stages.StageList;
        for (var i = 0; i < stages.Count; i++)
        {
            var id = stages[i].stageId;
            var running = stages[i].rank == STAGE_RANK.RANDOM && stages[i].StageLvOpen.IsMet && GetStagePlayTime(id) != 0;
            if (running && GetStageTimeSpan(id).TotalHours >= GetResetHour(id))
            {
                _saveSystemData.saveStageTimer[id] = 0;
                _saveSystemData.save_stage_PlayNum[id] = 0;
            }
        }
    }

    public List<int> GetRandomStage() => _saveSystemData.save_RandomStage;

    public bool IsPlayRandomStage(int id) => GetStagePlayNum(id) < RANDOM_STAGE_MAX_PLAY_NUM;

    public bool IsOkPlayRandomStage() => GetRandomStage().Exists(IsPlayRandomStage);

    /// <summary>Deals new training stages and saves. Any deal but the first starts the wait for the next.</summary>
    public void ShuffleRandomStage(bool first)
    {
        var dealt = Stages.GetShuffleRandomStage();
        var offered = GetRandomStage();
        var emptyPlaces = Math.Max(offered.Count - dealt.Count, 0);
        offered.Clear();
        offered.AddRange([.. dealt, .. new int[emptyPlaces]]);
        if (!first && dealt.Count > 0)
        {
            SaveLoad.NowTimeSetting(SAVE_LONG_KIND.KIND_LONG_RANDOM_TIMER);
        }

        SaveLoad.SaveAll();
    }

    private static STAGE_RANK? RankOf(int id) => Stages.GetStage(id)?.rank;
}
