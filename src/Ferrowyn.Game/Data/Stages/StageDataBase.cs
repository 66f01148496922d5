namespace Ferrowyn.Game.Data;

/// <summary>One quest: a row of the stage table.</summary>
public sealed class StageDataBase : CsvLoadBase
{
    public StageDataBase(MasterRow row)
    {
        stageId = row.Read(0, ParseStageId);
        stageName = row.Translations(1);
        detail = row.Translations(5);
        rank = row.Enum<STAGE_RANK>(9);
        kind = row.Enum<STAGE_KIND>(10);
        LifeVal = row.Float(11);
        enemyNum = row.Int(12);
        bossType = row.Enum<BOSS_TYPE>(13);
        StageLvOpen = row.Read(14, ParseLevelRule);
        StageItemOpen = row.Read(15, cell => cell.Split(',').Select(Cell.Int).ToArray());
        PartyInChara = row.Enum<CHARA_KIND>(16);
        ReadEnemyMix(row.Text(17));
        LoadDropItemData(dropData, row, 18);
    }

    /// <summary>Story, training, revenge and boss stages.</summary>
    public enum STAGE_RANK
    {
        NORMAL,
        RANDOM,
        RAID,
        BOSS,
    }

    /// <summary>The scenery, which also chooses the music.</summary>
    public enum STAGE_KIND
    {
        NONE,
        STAGE_GRASS,
        STAGE_GRASS_NIGHT,
        STAGE_CAVE,
        STAGE_CAVE_RED,
        STAGE_SEA,
        STAGE_GRAVE,
        STAGE_GRAVE_NIGHT,
        STAGE_DARK_CASTLE,
        LAST_BATTLE,
    }

    public static IReadOnlyList<string> StageLankText { get; } = ["ストーリー", "育成", "リベンジ", "ボス"];

    public int stageId { get; }

    public IReadOnlyList<string> stageName { get; }

    public IReadOnlyList<string> detail { get; }

    public STAGE_RANK rank { get; }

    public STAGE_KIND kind { get; }

    /// <summary>The share of their life that enemies gain here; a negative one takes life away.</summary>
    public float LifeVal { get; }

    public int enemyNum { get; }

    public BOSS_TYPE bossType { get; }

    public StageLevelToOpen StageLvOpen { get; }

    /// <summary>The special items that must all be owned; 0 names none.</summary>
    public IReadOnlyList<int> StageItemOpen { get; }

    /// <summary>The job that must be in the party, or NONE.</summary>
    public CHARA_KIND PartyInChara { get; }

    public List<ENEMY_TYPE> enemyTypes { get; } = [];

    public List<float> enemyPars { get; } = [];

    public List<ENEMY_TYPE> leaderTypes { get; } = [];

    public List<float> leaderPars { get; } = [];

    public DropData dropData { get; } = new();

    public string GetName() => stageName[(int)SaveLoad.MySystemData.GetLanguage()];

    public string GetDetail() => detail[(int)SaveLoad.MySystemData.GetLanguage()];

    private static int ParseStageId(string text) =>
        Cell.Int(text) is >= 0 and < SaveSystemData.StageCapacity and int id ? id : throw new FormatException("the save has no room for this stage id");

    private static StageLevelToOpen ParseLevelRule(string cell)
    {
        var parts = Cell.Parts(cell, ',', atLeast: 2);
        return new StageLevelToOpen(ParseStageId(parts[0]), Cell.Int(parts[1]));
    }

    /// <summary>Reads kind/weight/kind/weight...; a pair that makes no sense is logged and skipped.</summary>
    private void ReadEnemyMix(string cell)
    {
        foreach (var pair in cell.Split('/').Chunk(2).Where(pair => pair.Length == 2))
        {
            try
            {
                var (type, weight) = (Cell.Enum<ENEMY_TYPE>(pair[0]), Cell.Float(pair[1]));
                var isLeader = type > ENEMY_TYPE.Leader;
                (isLeader ? leaderTypes : enemyTypes).Add(type);
                (isLeader ? leaderPars : enemyPars).Add(weight);
            }
            catch (FormatException)
            {
                Log.Error("this.stageName" + GetName());
            }
        }
    }

    /// <summary>A stage opens once the best level of stage <paramref name="StageId"/> reaches <paramref name="StageLevel"/>.</summary>
    public sealed record StageLevelToOpen(int StageId, int StageLevel)
    {
        public bool IsMet => SaveLoad.MySystemData.save_stage_levelMemory[StageId] >= StageLevel;
    }
}
