/*
 * Holds a game's whole state in fixed-size arrays, a few lists and single values. The constructor
 * fills in a new game; SaveFormat.Read starts from such a record and copies the stored members
 * into it, so a table of the wrong size keeps what the constructor gave it. SaveFormat stores
 * members under their own names, which makes those names part of the save format.
 */
namespace Ferrowyn.Game.Save;

/// <summary>Everything the game remembers between runs; a new one is a new game.</summary>
public sealed partial class SaveSystemData
{
    public const string THIS_TAG = "SSD_VELMORA";
    public const int NOW_VERSION = 0;
    /// <summary>
    /// Sizes both slot tables. SaveFormat copies a stored table only when its size matches, so
    /// another number here would put the slots of existing saves back to their new-game values.
    /// </summary>
    public const int MAX_SAVE_VAL = 100;
    public const int MAX_SAVE_MSG_VAL = 20;

    /// <summary>Stage ids index the stage arrays, so every id is below this.</summary>
    public const int StageCapacity = 300;

    private const int RankingRows = GameConst.MAX_RANKING_NUM;
    private const int FirstSkillBooks = 3;

    public SaveSystemData()
    {
        // Sets the first skill and the special skill of these rows to 1; any rows from
        // CHARA_KIND_MAX on stay at 0.
        for (var chara = 0; chara < GameConst.CHARA_KIND_MAX; chara++)
        {
            skill_Levels[chara, 0] = 1;
            skill_Levels[chara, GameConst.SPECIAL_SKILL] = 1;
        }

        setID(-1);
        SetBGM(100);
        SetSE(50);
        SetNotificationGacha(1);
        SetNotificationShuffle(1);
        SetTutorialSlime(1);
        this[SAVE_KIND.KIND_FREE_GACHA_NUM] = GameConst.MAX_NORMAL_GACHA;
        this[SAVE_LONG_KIND.KIND_LONG_PLAY_TIME] = -1;
        this[SAVE_LONG_KIND.KIND_LONG_SKILL_BOCK1] = FirstSkillBooks;
    }

    /// <summary>
    /// A replacement must keep RankingRows entries: an array of another length is written, but not
    /// taken back on reading.
    /// </summary>
    public long[] Ranking_Top_Id { get; set; } = new long[RankingRows];

    public string?[] Ranking_Top_Name { get; set; } = new string?[RankingRows];

    public long[] Ranking_Top_Score { get; set; } = new long[RankingRows];

    public long[] Ranking_Top_BattlePower { get; set; } = new long[RankingRows];

    public string?[] Ranking_Top_Party { get; set; } = new string?[RankingRows];

    public long[] Ranking_Top_Rank { get; set; } = new long[RankingRows];

    public long[] Ranking_Around_Id { get; set; } = new long[RankingRows];

    public string?[] Ranking_Around_Name { get; set; } = new string?[RankingRows];

    public long[] Ranking_Around_Score { get; set; } = new long[RankingRows];

    public long[] Ranking_Around_BattlePower { get; set; } = new long[RankingRows];

    public string?[] Ranking_Around_Party { get; set; } = new string?[RankingRows];

    public long[] Ranking_Around_Rank { get; set; } = new long[RankingRows];

    public int varsion { get; set; }

    /// <summary>
    /// Level 1 counts as nothing gained and 0 is left out: levels 4, 1 and 0 total 3 in
    /// GetAllStageLevelNum.
    /// </summary>
    public int[] save_stage_level { get; } = [.. Enumerable.Repeat(1, StageCapacity)];

    /// <summary>The best level each stage ever reached; 1 means never cleared.</summary>
    public int[] save_stage_levelMemory { get; } = [.. Enumerable.Repeat(1, StageCapacity)];

    public int[] save_stage_PlayNum { get; } = new int[StageCapacity];

    /// <summary>The revenge stages on offer.</summary>
    public List<int> save_RaidStage { get; } = [];

    /// <summary>The training stages on offer; 0 marks an empty place.</summary>
    public List<int> save_RandomStage { get; } = [];

    /// <summary>
    /// 0 means that no period runs; CheckStageReset clears it together with the stage's play count.
    /// </summary>
    public long[] saveStageTimer { get; } = new long[StageCapacity];

    public int[] player_Levels { get; } = new int[GameConst.PLAYER_DATA_MAX];

    public long[] player_Exps { get; } = new long[GameConst.PLAYER_DATA_MAX];

    public int[,] skill_Levels { get; } = new int[GameConst.PLAYER_DATA_MAX, GameConst.MAX_SKILL];

    /// <summary>Awakening levels.</summary>
    public int[,] skill_levelsOver { get; } = new int[GameConst.PLAYER_DATA_MAX, GameConst.MAX_SKILL];

    /// <summary>Points toward the next awakening level.</summary>
    public int[,] skill_levelsOverPar { get; } = new int[GameConst.PLAYER_DATA_MAX, GameConst.MAX_SKILL];

    public List<CHARA_KIND> party_List { get; } = [CHARA_KIND.NONE, CHARA_KIND.NONE, CHARA_KIND.NONE];

    /// <summary>
    /// Entry i here and in the next two lists is one item, so change all three together. On
    /// reading, counts of 5, 5 and 4 are cut to the first 4.
    /// </summary>
    public List<int> specialItemIdList { get; } = [];

    public List<int> specialItemLevelList { get; } = [];

    public List<int> specialItemParList { get; } = [];

    public int[] saveDataVal { get; } = new int[MAX_SAVE_VAL];

    public string name { get; set; } = "";

    public string?[] msgVal { get; } = new string?[MAX_SAVE_MSG_VAL];

    public long[] saveDataValLong { get; } = new long[MAX_SAVE_VAL];

    /// <summary>
    /// Returns a reference into the table, so += or ++ on a slot changes the record itself. A slot
    /// number outside 0 to 99 throws.
    /// </summary>
    public ref int this[SAVE_KIND slot] => ref saveDataVal[(int)slot];

    public ref long this[SAVE_LONG_KIND slot] => ref saveDataValLong[(int)slot];

    /// <summary>A copy on the same arrays and lists: writing an element reaches the record, replacing a member does not.</summary>
    public SaveSystemData ShallowCopy() => (SaveSystemData)MemberwiseClone();
}
