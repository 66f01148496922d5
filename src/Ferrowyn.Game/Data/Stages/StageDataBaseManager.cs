namespace Ferrowyn.Game.Data;

/// <summary>The stage table, and the rules for which stages are open and which are offered.</summary>
public sealed class StageDataBaseManager(MasterTable table) : Component
{
    public const string TableName = "stage_master";

    /// <summary>What <see cref="GetNewRaidStage"/> gives when there is nothing to offer.</summary>
    public const int NoStage = -1;

    /// <summary>After this many refused picks a shuffle takes whatever comes.</summary>
    private const int ShufflePatience = 101;

    public enum StageCheckResult
    {
        NOT_STAGE,
        NOT_ITEM,
        NOT_CHARA,
        OK,
    }

    public static StageDataBaseManager main { get; private set; } = null!;

    public IReadOnlyList<StageDataBase> StageList { get; } = [.. table.Rows.Select(row => new StageDataBase(row))];

    private static SaveSystemData Save => SaveLoad.MySystemData;

    public static StageDataBaseManager getInstance() => main;

    public StageDataBase? GetStage(int id)
    {
        for (var i = 0; i < StageList.Count; i++)
        {
            if (StageList[i].stageId == id)
            {
                return StageList[i];
            }
        }

        return null;
    }

    /// <summary>The stage being played, or about to be.</summary>
    public StageDataBase getNowSelStage() => GetKnownStage(GameManager.getInstance().GetBattleManager().NowStageId);

    public List<StageDataBase> GetStageList(STAGE_RANK rank) => [.. StageList.Where(stage => stage.rank == rank)];

    /// <summary>The stages of a rank whose level rule is met.</summary>
    public List<StageDataBase> GetPlayOkStage(STAGE_RANK rank) => [.. StageList.Where(stage => stage.rank == rank && stage.StageLvOpen.IsMet)];

    /// <summary>The first rule that keeps the party out of a stage: level, then items, then the party itself.</summary>
    public StageCheckResult IsPlayOkStage(int id, bool charaCheck)
    {
        var stage = GetKnownStage(id);
        if (stage.StageLvOpen is { StageId: not 0, IsMet: false })
        {
            return StageCheckResult.NOT_STAGE;
        }

        if (stage.StageItemOpen.Any(item => item != 0 && !GameManager.getInstance().specialItemDataBase.IsHaveItem(item)))
        {
            return StageCheckResult.NOT_ITEM;
        }

        var partyFits = !charaCheck || stage.PartyInChara == CHARA_KIND.NONE || Save.party_List.Contains(stage.PartyInChara);
        return partyFits ? StageCheckResult.OK : StageCheckResult.NOT_CHARA;
    }

    /// <summary>The stages that a rise of one stage's best level opens.</summary>
    public List<StageDataBase> CalculationStageLevelToOpenStage(int stageId, int beforeLevel, int affterLevel) =>
        [.. StageList.Where(stage => stage.StageLvOpen is var (ruleStage, level) && ruleStage == stageId && beforeLevel < level && level <= affterLevel)];

    /// <summary>A random open revenge stage that is not on offer yet, or <see cref="NoStage"/>.</summary>
    public int GetNewRaidStage()
    {
        var fresh = PlayableIds(STAGE_RANK.RAID).FindAll(id => !Save.save_RaidStage.Contains(id));
        return fresh.Count == 0 ? NoStage : Pick(fresh);
    }

    /// <summary>The open boss stages that were never cleared.</summary>
    public List<int> GetBossStageIdList() => PlayableIds(STAGE_RANK.BOSS).FindAll(IsBossStageNotClear);

    public bool IsBossStageNotClear(int id) => Save.save_stage_levelMemory[id] == 1;

    /// <summary>Three training stages, if possible unplayed, not on offer now and fit for the party; none while fewer are open.</summary>
    public List<int> GetShuffleRandomStage()
    {
        var open = PlayableIds(STAGE_RANK.RANDOM);
        var fitting = open.FindAll(id => IsPlayOkStage(id, charaCheck: true) == StageCheckResult.OK);
        var pool = fitting.Count >= GameConst.RANDOM_STAGE_NUM ? fitting : open;
        if (pool.Count < GameConst.RANDOM_STAGE_NUM)
        {
            return [];
        }

        List<int> dealt = [];
        var misses = 0;
        while (dealt.Count < GameConst.RANDOM_STAGE_NUM)
        {
            var id = Pick(pool);
            var fresh = Save.save_stage_PlayNum[id] < 1 && !Save.save_RandomStage.Contains(id) && !dealt.Contains(id);
            if (fresh || ++misses >= ShufflePatience)
            {
                dealt.Add(id);
            }
        }

        return dealt;
    }

    protected override void Wake() => main = this;

    private static int Pick(List<int> ids) => ids[Library.getRandomInt(0, ids.Count)];

    private StageDataBase GetKnownStage(int id) => GetStage(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such stage.");

    private List<int> PlayableIds(STAGE_RANK rank) => GetPlayOkStage(rank).ConvertAll(stage => stage.stageId);
}
