namespace Ferrowyn.Game.Save;

/// <summary>Holds the save record for the whole run, loads it once and writes it when asked.</summary>
public static partial class SaveLoad
{
    private const string Key = SaveSystemData.THIS_TAG;

    /// <summary>The store holds a save that could not be read and of which there is no copy yet.</summary>
    private static bool _holdsUnreadable;

    public static SaveSystemData MySystemData { get; private set; } = new();

    public static bool Inisitilzed { get; private set; }

    public static SaveLoadRecode MySaveLoadRecode { get; } = new();

    public static SaveLoadGacha GachaData { get; private set; } = null!;

    public static SaveLoadMaterial MaterialData { get; private set; } = null!;

    public static SaveLoad_Ranking RankingData { get; private set; } = null!;

    /// <summary>Loads the record or makes a new game, once in a run, and rebuilds the companions every time.</summary>
    public static void InitializeAuto()
    {
        if (!Inisitilzed)
        {
            Load();
            Inisitilzed = true;
        }

        GachaData = new SaveLoadGacha(MySystemData.ShallowCopy());
        MaterialData = new SaveLoadMaterial(MySystemData.ShallowCopy());
        RankingData = new SaveLoad_Ranking(MySystemData.ShallowCopy());
    }

    /// <summary>Drops the loaded record, as quitting does, so that the next start reads the store again.</summary>
    public static void Unload()
    {
        _InitializeSaveData();
        Inisitilzed = false;
        _holdsUnreadable = false;
    }

    public static bool HasSaveData() => ASerialize.Exist(Key);

    /// <summary>Starts a new game in memory; the companions follow when the scene is loaded again.</summary>
    public static void _InitializeSaveData() => MySystemData = new();

    public static void SaveAll()
    {
        MaterialData.AccruePlayTime();
        SaveSystem();
    }

    /// <summary>Writes the record. A failure is logged and leaves the stored save as it was.</summary>
    public static void SaveSystem()
    {
        MySystemData.varsion = SaveSystemData.NOW_VERSION;
        if (!_holdsUnreadable || KeepUnreadable())
        {
            TryStore("The game could not be saved", () => ASerialize.Save(Key, MySystemData));
        }
    }

    public static int GetTutorialHelp() => MySystemData[SAVE_KIND.KIND_TUTORIAL];

    public static void SetTutorialFirstHelp(int step)
    {
        MySystemData[SAVE_KIND.KIND_TUTORIAL] = step;
        if (UI_HOME.main.IsAlive())
        {
            UI_HOME.main.underUI.UpdateUnderUI();
        }
    }

    public static int GetLose() => MySystemData[SAVE_KIND.KIND_LOSE];

    public static void AddLose() => MySystemData.addSaveData(SAVE_KIND.KIND_LOSE, 1);

    public static int GetStoryProgress() => MySystemData[SAVE_KIND.KIND_STORY_PROGRESS];

    public static void SetStoryProgress(int progress) => MySystemData[SAVE_KIND.KIND_STORY_PROGRESS] = progress;

    public static void AddStoryProgress() => MySystemData.addSaveData(SAVE_KIND.KIND_STORY_PROGRESS, 1);

    public static List<int> getRaidStageList() => MySystemData.save_RaidStage;

    public static void addBossStage(int id) => MySystemData.save_RaidStage.Add(id);

    public static void removeBossStage(int id) => MySystemData.save_RaidStage.Remove(id);

    /// <summary>The seven jobs, in order.</summary>
    public static List<CHARA_KIND> get_player_Id_List() => [.. Enumerable.Range(0, GameConst.CHARA_KIND_MAX).Select(kind => (CHARA_KIND)kind)];

    public static CHARA_KIND Get_Party_List(int slot) => MySystemData.party_List[slot];

    public static List<CHARA_KIND> Get_Party_ListAll() => MySystemData.party_List;

    /// <summary>The party without its empty slots, which the debug menu leaves at the end.</summary>
    public static IEnumerable<CHARA_KIND> PartyMembers => MySystemData.party_List.Where(kind => kind != CHARA_KIND.NONE);

    public static void set_party_List(int slot, CHARA_KIND kind) => MySystemData.party_List[slot] = kind;

    public static string GetUserName() => MySystemData.name;

    public static void SetUserName(string name) => MySystemData.name = name;

    private static void Load()
    {
        try
        {
            if (HasSaveData())
            {
                MySystemData = ASerialize.Load(Key);
            }
            else
            {
                // A new game, whatever lies beside a save that is not there or not readable, has no ranking id anywhere.
                MySystemData = new();
                RankingIds.Forget();
            }
        }
        catch (Exception error)
        {
            // Damage can surface as nearly any exception, and none may keep the game from starting.
            Log.Error($"The save is unreadable, so a new game starts: {error.Message}");
            _InitializeSaveData();
            RankingIds.Forget();
            KeepUnreadable();
            return;
        }

        var ranks = MasterTable.Load(StageDataBaseManager.TableName).Rows.Select(row => new StageDataBase(row))
            .ToDictionary(stage => stage.stageId, stage => stage.rank);
        SaveFormat.MendOfferedStages(MySystemData, id => ranks.TryGetValue(id, out var rank) ? rank : null);
    }

    /// <summary>Copies the unreadable save aside; until that works, nothing is written over it.</summary>
    private static bool KeepUnreadable()
    {
        _holdsUnreadable = !TryStore(
            "The unreadable save could not be copied aside, so nothing is saved over it",
            () => Log.Info($"The unreadable save is kept as {ASerialize.CopyAside(Key)}."));
        return !_holdsUnreadable;
    }

    private static bool TryStore(string failure, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (IOException error)
        {
            Log.Error($"{failure}: {error.Message}");
            return false;
        }
    }
}
