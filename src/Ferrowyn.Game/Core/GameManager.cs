/*
 * Drives the main scene as a state machine: Update looks at the scene state each frame, and other
 * objects follow it through the events and queries here. FIRST_SCENE is a transit state that leads
 * to the title at startup and to town later. A battle starts in GoToStageSetting, whose routine
 * fills in the stage and ends in StageFirstSetting, which sets BATTLE_SCENE. InitMaterialAndGoHome
 * tears it down and returns to FIRST_SCENE, from which the next Update calls GoHome. The
 * save-backed managers exist only after Start.
 */
namespace Ferrowyn.Game.Core;

/// <summary>The hub of the scene "game": keeps the scene state and leads from the title to town, into battle and home again.</summary>
public sealed class GameManager : Component
{
    private const float StageStartStep = 0.1f;

    private readonly HomeManager homeManager;
    private readonly BattleManager battleManager;
    private GAME_SCENE _scene = GAME_SCENE.FIRST_SCENE;
    /// <summary>
    /// Decides where FIRST_SCENE leads. Only EndTitle clears it, so the title is entered once and
    /// later passes go straight to town.
    /// </summary>
    private bool isTitle = true;
    private TitleManager _titleManager = null!;
    private WebApi _webApi = null!;
    private MsgDataManager? _msgDataManager;
    private Routine? _stageStart;

    public GameManager(HomeManager home, BattleManager battle)
    {
        // Set in the constructor, before Start has filled the manager properties: objects built
        // after this one can already reach main, but must not read those properties yet.
        main = this;
        homeManager = home;
        battleManager = battle;
    }

    /// <summary>Raised when a home entry has opened the home screen.</summary>
    public event Action? OnHomeIn;

    public event Action<GAME_SCENE>? OnSceneChange;

    public enum GAME_SCENE
    {
        FIRST_SCENE,
        TITLE_SCENE,
        STAGE_SELECT,
        STAGE_SETTING_SCENE,
        BATTLE_SCENE,
        BOSS_FIRST,
        BOSS_SCENE,
        BOSS_DEAD,
        VICTORY_SCENE,
        GAMEOVER_SCENE,
    }

    public static GameManager main { get; private set; } = null!;

    public StageDataSaveLoad stageDataSaveLoad { get; private set; } = null!;

    public VictoryManager VictoryManagerBase { get; private set; } = null!;

    public VictoryManager_DarkKing VictoryManager_DarkKingBase { get; private set; } = null!;

    public SpecialItemDataBase specialItemDataBase { get; private set; } = null!;

    public CharaStatusSaveData charaStatusSaveData { get; private set; } = null!;

    public StoryManager _storyManager { get; private set; } = null!;

    public AdMobManager AdMobManagerBase { get; private set; } = null!;

    public AdsManager AdsManagerData { get; private set; } = null!;

    /// <summary>Set from the dark king's death to the dragon's entrance, when a victory leads on instead of home.</summary>
    public bool IsDarkKingVictory { get; set; }

    /// <summary>
    /// Evaluated at each call, so changing IsDarkKingVictory while VICTORY_SCENE is running hands
    /// the next VictoryMove to the other manager.
    /// </summary>
    private VictoryManager CurrentVictory => IsDarkKingVictory ? VictoryManager_DarkKingBase : VictoryManagerBase;

    public static GameManager getInstance() => main;

    /// <summary>
    /// Leaves out BOSS_FIRST, although isGameStop lets the game run in that state; the two are not
    /// opposites.
    /// </summary>
    public static bool IsBattleScene() => main._scene is GAME_SCENE.BATTLE_SCENE or GAME_SCENE.BOSS_SCENE;

    public MsgDataManager GetMsgDataManager() => _msgDataManager ??= new MsgDataManager();

    public BattleManager GetBattleManager() => battleManager;

    public GAME_SCENE getScene() => _scene;

    public void SetScene(GAME_SCENE scene)
    {
        _scene = scene;
        OnSceneChange?.Invoke(scene);
    }

    /// <summary>
    /// An open story window stops the game even in the three running states. Every state not
    /// listed, such as STAGE_SETTING_SCENE, counts as stopped.
    /// </summary>
    public bool isGameStop() =>
        _scene is not (GAME_SCENE.BATTLE_SCENE or GAME_SCENE.BOSS_FIRST or GAME_SCENE.BOSS_SCENE)
        || UIManager.getInstance().is_UI_Open(UI_TYPE.UI_STORY);

    public void StartVictory()
    {
        UI_HOME.main?.OffLeftUpperButton();
        CurrentVictory.StartVictory();
    }

    public void NormalGameOver() => CurrentVictory.NormalGameOver();

    public void UpdateRankingData() => _webApi.RankingUpdate();

    public bool GetRankingSuccess() => _webApi.GetRankingSuccess();

    public void StartTestAddRanking() => _webApi.TestAddRanking();

    /// <summary>
    /// The parameter hides the field of the same name. With true, the town is prepared but neither
    /// faded in nor given its home screen here: StartTitle does the fade, and EndTitle opens the
    /// screen.
    /// </summary>
    public void GoHome(bool isTitle)
    {
        PlayerManager.main.BattleEnd();
        Device.KeepScreenAwake = false;
        Library.timeScaleChange(1f);
        // The home root is switched on before it is prepared, because HomeIsOpenTitleOrHome starts
        // a repeating routine on it that lasts until a stage start hides the root.
        homeManager.Entity.SetActive(true);
        battleManager.Entity.SetActive(false);
        homeManager.HomeIsOpenTitleOrHome();
        SaveLoad.GachaData.UpdateFreeGachaNUM();
        SetScene(GAME_SCENE.STAGE_SELECT);
        if (!isTitle)
        {
            FadeMove.main.OutFade();
            FirstHomeOpen();
        }
    }

    public void FirstHomeOpen()
    {
        // The screen opens before the event is raised, since StoryManager answers the event by
        // closing that screen again when a story event is due. In the reverse order it would stay
        // open over the event.
        UIManager.getInstance().UI_Open(UI_TYPE.UI_HOME);
        OnHomeIn?.Invoke();
    }

    /// <summary>Starts the stage that the battle manager names; the screen is black by now.</summary>
    public void GoToStageSetting()
    {
        SetScene(GAME_SCENE.STAGE_SETTING_SCENE);
        PlayerManagerMap.main.OffMapMode();
        CameraManager.main.setCameraPoint(Vector3.Zero);

        // The town's bar goes at once, or a quick tap would open a building over the battle.
        UIManager.getInstance().UI_Open<UI_HOME>(UI_TYPE.UI_HOME).ChangeBatteMode(true);
        UIManager.getInstance().UI_Open(UI_TYPE.UI_BATTLE);
        homeManager.Entity.SetActive(false);
        battleManager.Entity.SetActive(true);
        battleManager.StartBattle();
        FadeMove.main.OutFade();
        // The handle is kept so that InitMaterialAndGoHome can stop a start that is still waiting.
        // Until the routine ends, the state stays STAGE_SETTING_SCENE and isGameStop returns true.
        _stageStart = StartRoutine(stageStartMove());
        PlayerManager.main.BattleStart();
        HitManager.Instance.HitFirstSetting();
        ExplainFirstBattle();
    }

    /// <summary>Takes the battle down and saves; the next frame enters the town.</summary>
    public void InitMaterialAndGoHome()
    {
        // After a retreat in a stage's very first moments, the rest of its start must not run in town.
        _stageStart?.Stop();
        UI_HOME.main?.ChangeBatteMode(false);
        AdMobManagerBase.HideAds();
        PlayerManagerMap.First_Point_Type = PlayerManagerMap.FIRST_POINT_TYPE.BATTLE;
        FadeMove.main.StartFade();
        // Written straight to the field, so OnSceneChange is not raised for this passing state;
        // listeners next hear STAGE_SELECT from GoHome.
        _scene = GAME_SCENE.FIRST_SCENE;
        battleManager.EndBattle();
        EnemyManager.main.EnemyClear();
        BossManager.main.InitBoss();
        UIManager.getInstance().UI_Clear(UI_TYPE.Num);
        EffectManager.main.EffectClear();
        HitManager.Instance.HitClear();
        SaveLoad.SaveAll();
    }

    protected override void Wake() => FadeMove.main.blackOut();

    /// <summary>
    /// Both roots stay hidden until the first Update calls GoHome. The save is initialised before
    /// the copies of its system data are taken, and StoryManager subscribes to OnHomeIn here, ahead
    /// of the first home entry that EndTitle raises.
    /// </summary>
    protected override void Start()
    {
        homeManager.Entity.SetActive(false);
        battleManager.Entity.SetActive(false);
        SaveLoad.InitializeAuto();
        stageDataSaveLoad = new StageDataSaveLoad(battleManager, SaveLoad.MySystemData.ShallowCopy());
        VictoryManagerBase = new VictoryManager(this);
        VictoryManager_DarkKingBase = new VictoryManager_DarkKing(this);
        specialItemDataBase = new SpecialItemDataBase();
        charaStatusSaveData = new CharaStatusSaveData(SaveLoad.MySystemData.ShallowCopy());
        _storyManager = new StoryManager(this);
        var ads = new HouseAds();
        AdMobManagerBase = new AdMobManager(ads);
        AdsManagerData = new AdsManager(ads);
        Entity.Add(new Reminders());
        _ = new SkillStatusFixingManager();
        _webApi = new WebApi(this);
        _titleManager = new TitleManager();
        _titleManager.OnTitleEnd += EndTitle;
    }

    protected override void Update()
    {
        // States without a case need no work per frame here. The guarded FIRST_SCENE case must
        // stand before the plain one, which takes over once isTitle is false.
        switch (_scene)
        {
            case GAME_SCENE.VICTORY_SCENE:
                CurrentVictory.VictoryMove();
                break;
            case GAME_SCENE.TITLE_SCENE:
                _titleManager.UpdateTitle();
                break;
            case GAME_SCENE.FIRST_SCENE when isTitle:
                StartTitle();
                break;
            case GAME_SCENE.FIRST_SCENE:
                GoHome(isTitle: false);
                break;
        }
    }

    private static void ExplainFirstBattle()
    {
        if (SaveLoad.GetTutorialHelp() == TutorialStep.StartQuest)
        {
            // The step moves on before the dialog is shown, so the check above fails in the next
            // battle and the explanation does not come again.
            SaveLoad.SetTutorialFirstHelp(TutorialStep.PickTarget);
            DialogManager.main.Show("Tutorial7", "Tutorial8");
        }
    }

    /// <summary>The last battle has no music of its own: the dragon starts it.</summary>
    private static SOUND_TYPE_BGM? MusicOf(STAGE_KIND kind) => kind switch
    {
        STAGE_KIND.STAGE_CAVE or STAGE_KIND.STAGE_CAVE_RED => SOUND_TYPE_BGM.mirai,
        STAGE_KIND.STAGE_SEA => SOUND_TYPE_BGM.pi,
        STAGE_KIND.STAGE_GRAVE or STAGE_KIND.STAGE_GRAVE_NIGHT => SOUND_TYPE_BGM.chanbara,
        STAGE_KIND.STAGE_DARK_CASTLE => SOUND_TYPE_BGM.castle,
        STAGE_KIND.LAST_BATTLE => null,
        _ => SOUND_TYPE_BGM.battleSougen,
    };

    private void StartTitle()
    {
        GoHome(isTitle: true);
        FadeMove.main.OutFade();
        // Must follow GoHome, which leaves the state at STAGE_SELECT; set any earlier, TITLE_SCENE
        // would be overwritten and UpdateTitle would never run.
        SetScene(GAME_SCENE.TITLE_SCENE);
        _titleManager.TitleStartSetting();
    }

    private void EndTitle()
    {
        SetScene(GAME_SCENE.STAGE_SELECT);
        isTitle = false;
        FirstHomeOpen();
    }

    private IEnumerable<Wait> stageStartMove()
    {
        // The start is spread over two waits of 0.1: the party is placed at once, boss and enemy
        // data are set after the first wait, and the battle is released after the second. The
        // spawner therefore has its lists before the state becomes BATTLE_SCENE.
        PlayerManager.main.PlayerStageInitPoint();
        yield return Wait.Seconds(StageStartStep);

        var stage = StageDataBaseManager.getInstance().getNowSelStage();
        // Stages without a boss skip this call, so nothing here resets older boss data;
        // InitMaterialAndGoHome does that through InitBoss.
        if (stage.bossType != BOSS_TYPE.NONE)
        {
            BossManager.main.setBossData(stage.bossType, stageDataSaveLoad.GetNowStageLevelToStageTypeVal());
        }

        var spawner = EnemyManager.getInstance();
        spawner.enemyTypes = stage.enemyTypes;
        spawner.enemyPars = stage.enemyPars;
        spawner.leaderTypes = stage.leaderTypes;
        spawner.leaderPars = stage.leaderPars;
        yield return Wait.Seconds(StageStartStep);

        StageFirstSetting(firstBGM: true);
    }

    /// <summary>Lets the battle run, for the first time or for a retry; a retry takes its music up where it stopped.</summary>
    public void StageFirstSetting(bool firstBGM)
    {
        AdMobManagerBase.HideAds();
        UI_Battle.main.updateDataChara();
        UI_HOME.main?.ChangeBatteMode(true);
        Library.UpdateBattleTimeSpeed();
        SetScene(GAME_SCENE.BATTLE_SCENE);
        // A null from MusicOf fails the pattern and no track is started, which is the case for
        // LAST_BATTLE. Kinds that MusicOf does not name get battleSougen.
        if (MusicOf(StageDataBaseManager.getInstance().getNowSelStage().kind) is { } music)
        {
            SoundBgm.main.playBgm(music, firstBGM);
        }
    }
}
