namespace Ferrowyn.Game.Enemy;

/// <summary>Owns the enemies of one battle: their pool, the waves, the leader, and the answers to "whom shall I hit?".</summary>
public sealed partial class EnemyManager : BattleObj
{
    public const int MAX_ENEMY = 50;
    public const int Base_EnemyLife = 120;
    public const string BarIcon = "ene_slime_g1";

    /// <summary>Ids from here on are clear of the pool's, and free for the parts of bosses.</summary>
    public const int BOSS_ID = 500;

    private const float SecondsPerPoolObject = 0.01f;

    /// <summary>The middle of the party's life bar.</summary>
    private static readonly Vector3 _weaponTarget = new(-177, 459, 0);

    private readonly EnemyManager_Count enemyManager_Count;
    private readonly List<EnemyMove> _enemys = [];

    /// <summary>The ordinary enemies followed by the leader.</summary>
    private readonly List<EnemyMove> _everyone = [];
    private EnemyLeader? leaderObj;

    /// <summary>The enemies still to defeat before the leader comes.</summary>
    private int _enemyCount;
    private int enemycountMax;
    private ENEMY_STAGE_TYPE stageType;

    public EnemyManager()
    {
        main = this;
        enemyManager_Count = new EnemyManager_Count(this);
        GetEnemeyWeaponManager = new EnemyWeaponManager(this);
    }

    /// <summary>Whether a stage ends with a leader or belongs to a boss.</summary>
    public enum ENEMY_STAGE_TYPE
    {
        NORMAL,
        BOSS,
        DRAGON,
    }

    public static EnemyManager main { get; private set; } = null!;

    public EnemyWeaponManager GetEnemeyWeaponManager { get; }

    public static EnemyManager getInstance() => main;

    /// <summary>A life value raised or lowered by the stage's life factor.</summary>
    public static long AddLifeStageVal(StageDataBase stage, long life) => life + (int)(stage.LifeVal * life);

    public Vector3 GetEnemyTargetPoint() => _weaponTarget;

    public override void StartObj(BattleManager mgr)
    {
        base.StartObj(mgr);
        EnemyClear();
        InitEnemyStageData();
        StartRoutine(ReadyCreateEnemy());
    }

    /// <summary>Sets the stage back to its beginning: a clear field, the full count and a full battle timer.</summary>
    public void EnemyCountInit()
    {
        returnTargetArrow();
        _everyone.ForEach(enemy => enemy.setErase());
        GetEnemeyWeaponManager.Recall();
        EnemyNum = enemycountMax / 3;
        NormalBossCreate = NormalBossCreateEnd = false;
        battleManager.GetBattleTimer().SetTimer();
        enemyManager_Count.enemyCounter = _enemyCount = enemycountMax;
        SettingNormalStageTimer();
    }

    public void DecreaseEnemyCount(int decrease)
    {
        _enemyCount -= decrease;
        ShowEnemyCount();
        UI_Battle.main.SetTimeDamageDisplay(isPlayer: false);
    }

    /// <summary>Destroys the pool and the shots, and ends the waves.</summary>
    public void EnemyClear()
    {
        returnTargetArrow();
        foreach (var enemy in _everyone)
        {
            enemy.ShadowDestroy();
            enemy.Entity.Destroy();
        }

        _everyone.Clear();
        _enemys.Clear();
        leaderObj = null;
        NearBestEnemyData = null;
        GetEnemeyWeaponManager.ClearEnemyWeaponList();
        NormalBossCreate = NormalBossCreateEnd = NotCreateFlag = false;
        _enemyManagerData = default;
        StopRoutines();
    }

    /// <summary>Fells every ordinary enemy at once, without rewards.</summary>
    public void EnemyAllDelete() => _enemys.ForEach(enemy => enemy.dead());

    private void InitEnemyStageData()
    {
        var stage = StageDataBaseManager.getInstance().getNowSelStage();
        enemycountMax = stage.enemyNum;
        EnemyCountInit();
        stageType = stage.rank is STAGE_RANK.RAID or STAGE_RANK.BOSS ? ENEMY_STAGE_TYPE.BOSS : ENEMY_STAGE_TYPE.NORMAL;
        var timer = battleManager.GetBattleTimer();
        timer.StopTimerMove();
        if (stageType == ENEMY_STAGE_TYPE.BOSS)
        {
            UIManager.getInstance().UI_Open(UI_TYPE.UI_BOSS_MSG);
        }
        else
        {
            timer.OnTimeEnd += normalTimeOver;
        }
    }

    private void SettingNormalStageTimer()
    {
        UI_Battle.main.SettingMaxLife(enemycountMax, Messages.Get("monster1"), BarIcon, isPlayer: false);
        ShowEnemyCount();
    }

    private void ShowEnemyCount() => UI_Battle.main.UpdateLifePoint(_enemyCount, isPlayer: false, enemyNum: 1);

    /// <summary>Builds the pool an object at a time, so that no frame has to make them all.</summary>
    private IEnumerable<Wait> ReadyCreateEnemy()
    {
        leaderObj = EnemyTemplates.Leader("EnemyLeader0", Entity);
        leaderObj.SetEnemyManager(this);
        _everyone.Add(leaderObj);
        for (var id = 1; id < MAX_ENEMY; id++)
        {
            yield return Wait.Seconds(SecondsPerPoolObject);

            var enemy = EnemyTemplates.Ordinary("Enemy" + id, Entity);
            enemy.setId(id);
            enemy.SetEnemyManager(this);
            _everyone.Insert(_enemys.Count, enemy);
            _enemys.Add(enemy);
        }

        GetEnemeyWeaponManager.InitEnemyWeaponList();
        StartRoutine(UpdateCreateEnemy());
    }

    private void normalTimeOver()
    {
        var timer = battleManager.GetBattleTimer();
        timer.StopTimerMove();
        timer.OnTimeEnd -= normalTimeOver;
        GameManager.getInstance().SetScene(GAME_SCENE.GAMEOVER_SCENE);
        GameManager.getInstance().NormalGameOver();
    }
}
