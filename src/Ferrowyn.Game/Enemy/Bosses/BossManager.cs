/*
 * Takes a boss fight through its stages. setBossData works out life and gold and creates the boss,
 * whose entry routine calls setNowBossStart when it is over. During the fight checkBossdead either
 * moves the weak point on or starts the delayed chain through BossDead to Treasure, while the
 * battle timer running out leads to GameOverBoss. Both outcomes pass through EndFight. craftedBoss
 * and nowBossBattle carry the state between these steps.
 */
namespace Ferrowyn.Game.Enemy;

/// <summary>Makes the boss of a stage and runs its fight from the entry to the victory or the game over.</summary>
public sealed class BossManager : BattleObj
{
    private const float DeathSeconds = 2.5f;
    private const float QuietSecondsAfterDeath = 3.5f;

    private BOSS_TYPE bossType;
    private long bossLife;
    private long bossGold;
    private int bossLevel;
    /// <summary>
    /// True from the end of the entry until EndFight or RemoveBoss; craftedBoss is set for longer,
    /// covering the entry and the death scene too.
    /// </summary>
    private bool nowBossBattle;

    public BossManager() => main = this;

    public event Action? OnBossStart;

    /// <summary>Raised when the last part dies.</summary>
    public event Action? OnDead;

    /// <summary>The nine bosses, as the stage table names them.</summary>
    public enum BOSS_TYPE
    {
        NONE,
        KingSlime,
        KingSlime2,
        BossGolem,
        BossKuzira,
        BossMukuro,
        BossDarkKing,
        BossDragon,
        BossDarkKingBroth,
        KingMetal,
    }

    public static BossManager main { get; private set; } = null!;

    /// <summary>The boss of this battle, from its entry until it has vanished.</summary>
    public BossObj? craftedBoss { get; private set; }

    public string BossName { get; private set; } = "";

    private BattleTimer Timer => battleManager.GetBattleTimer();

    public static BossManager getInstance() => main;

    /// <summary>
    /// Level 1 gives 50000 and level 3 gives 100000. The long literal keeps the product from
    /// overflowing an int.
    /// </summary>
    public static long GetBaseBossLife(int level) => 25000L * level + 25000;

    /// <summary>
    /// Adds a quarter of the life per level: 75000 at level 2 becomes 112500, and level 4 doubles
    /// it.
    /// </summary>
    public static long GetLevelToBossLife(long life, int level) => life + (long)((float)life * level * 0.25f);

    public override void StartObj(BattleManager mgr)
    {
        base.StartObj(mgr);
        // Each boss subscribes its death animation as it enters, so this drops the handlers of
        // earlier bosses. It has to run before setBossData, or the new boss would lose its own.
        OnDead = null;
    }

    public void setBossData(BOSS_TYPE type, int level)
    {
        // An unknown type is logged and leaves the current boss and its data as they were.
        if (!BossKind.All.TryGetValue(type, out var kind))
        {
            Library.LogError("bossCreate NotBOSSERR " + type);
            return;
        }

        var stage = StageDataBaseManager.getInstance().getNowSelStage();
        (bossType, bossLevel) = (type, level);
        // At level 1 with factor 1 this is 450 plus a random part below 30; the factor multiplies
        // the random part as well.
        bossGold = (Rng.Int(0, 30 * level) + 200L * level + 250) * kind.GoldFactor;
        // The stage adjusts the base life first, and the level's growth then applies to the
        // adjusted value.
        bossLife = GetLevelToBossLife(EnemyManager.AddLifeStageVal(stage, GetBaseBossLife(level)), level);
        BossName = Messages.Get(kind.NameId);
        bossCreate();
        Timer.StopTimerMove();
        Timer.OnTimeEnd += bossGameOver;
    }

    /// <summary>Removes the boss, and with it whatever its death had still to bring.</summary>
    public void InitBoss()
    {
        // The delayed calls must go too, or a pending BossDead or Treasure would still bring the
        // victory after the reset.
        RemoveBoss();
        CancelDelayedCalls();
        GameManager.getInstance().IsDarkKingVictory = false;
    }

    /// <summary>
    /// Without a boss the list is empty, so GetBossMaxLife gives 0.
    /// </summary>
    public IReadOnlyList<EnemyMove> getBossEnemyList() => craftedBoss?.AttackPoints ?? [];

    public long GetBossMaxLife() => getBossEnemyList().Sum(part => part.Status.maxHp);

    public bool getBossBattleNow() => nowBossBattle;

    /// <summary>The entry is over and the fight begins.</summary>
    public void setNowBossStart()
    {
        nowBossBattle = true;
        // Lifts the block on creating enemies that bossCreate set for the entry.
        EnemyManager.main.SetNotCreateFlag(false);
        GameManager.getInstance().SetScene(GAME_SCENE.BOSS_SCENE);
        OnBossStart?.Invoke();
        if (SaveLoad.GetTutorialHelp() == TutorialStep.FightBoss)
        {
            DialogManager.main.StopBattleFor(DialogManager.main.Show("Tutorial15", "Tutorial16"));
        }
    }

    /// <summary>A part has fallen: moves the weak point on, or ends the fight if it was the last.</summary>
    public void checkBossdead()
    {
        // EndFight clears the flag, so a further call after the last part's death cannot raise
        // OnDead or schedule the victory twice.
        if (!nowBossBattle || craftedBoss is not { } boss)
        {
            return;
        }

        if (boss.AttackPoints.Any(part => part.Status.hp > 0))
        {
            boss.targetRiset();
            return;
        }

        // The boss is still there to play its death animation; it is removed only when BossDead
        // runs.
        OnDead?.Invoke();
        boss.targetErase();
        Timer.StopTimerMove();
        EndFight(GAME_SCENE.BOSS_DEAD);
        EnemyManager.main.EnemyAllDelete();
        EffectManager.main.EffectOff();
        EffectManager.main.EffectCreate(EFFECT_TYPE.BossDeadBom, boss.BodyPosition);
        SoundBgm.main.FeadOutBGM();
        PlayerManager.main.SetStatus(CharaStatus.CHARA_ACT_STATUS.TURN);
        // The victory follows 6 seconds after the death: 2.5 until the boss is removed, then 3.5
        // of quiet.
        After(DeathSeconds, BossDead);
    }

    private static void Treasure() => GameManager.getInstance().StartVictory();

    private void bossCreate()
    {
        craftedBoss = Templates.Create<BossObj>(BossKind.TemplateOf(bossType), Entity);
        // Sets the parts' life and begins the entry. The life bar below must come after it,
        // because GetBossMaxLife sums the parts' maximum life, which can fall slightly short of
        // bossLife through rounding.
        craftedBoss.InitHitPoint(bossLife, bossGold, bossLevel);
        GameManager.getInstance().SetScene(GAME_SCENE.BOSS_FIRST);
        PlayerManager.main.PlayerAllWait();
        EnemyManager.main.SetNotCreateFlag(true);
        UI_Battle.main.SettingMaxLife(GetBossMaxLife(), BossName, BossKind.IconOf(bossType), isPlayer: false);
        UI_Battle.main.UpdateLifePoint(GetBossMaxLife(), isPlayer: false, enemyNum: 0);
    }

    private void BossDead()
    {
        RemoveBoss();
        After(QuietSecondsAfterDeath, Treasure);
    }

    private void bossGameOver()
    {
        Timer.StopTimerMove();
        GameOverBoss();
    }

    private void GameOverBoss()
    {
        craftedBoss?.setGameOverMove();
        EndFight(GAME_SCENE.GAMEOVER_SCENE);
    }

    /// <summary>
    /// Clears the battle flag and blocks new enemies before switching to the scene of the outcome,
    /// victory or defeat.
    /// </summary>
    private void EndFight(GAME_SCENE outcome)
    {
        nowBossBattle = false;
        EnemyManager.main.SetNotCreateFlag(true);
        EnemyManager.main.returnTargetArrow();
        GameManager.getInstance().SetScene(outcome);
    }

    /// <summary>
    /// Does no harm when there is no boss, so InitBoss can call it at any time.
    /// </summary>
    private void RemoveBoss()
    {
        nowBossBattle = false;
        craftedBoss?.Entity.Destroy();
        craftedBoss = null;
    }
}
