/*
 * Sets up the battle that the enemy tests share and offers short ways to place, hit, weaken and
 * kill enemies. The constructor stops the spawner, switches the party off and waits for the full
 * enemy list; after that Spawn wakes the first inactive entry and SpawnLeader the last one. The
 * static helpers act on an enemy through its own managers, with party member 0 as the source. The
 * arena owns its game, so a test must dispose of it.
 */
using static Ferrowyn.Game.Enemy.EnemyStatus;

namespace Ferrowyn.Tests.Enemy;

/// <summary>A running battle with an idle party and no waves, onto which a test puts enemies by hand.</summary>
internal sealed class Arena : IDisposable
{
    public Arena(int stageId = 1, int level = 1)
    {
        Game = TestGame.InBattle(stageId, new GameSetup { Edit = save => save.save_stage_level[stageId] = level });
        Spawner.SetEnemyCreateStop(true);
        Game.All<CharaBase>().ForEach(member => member.Enabled = false);
        // The list has to be full before a test goes on: Leader takes the last entry, and in a
        // list still growing that would be a different enemy from one moment to the next.
        Game.RunUntil(() => Spawner.GetEnemyList().Count == EnemyManager.MAX_ENEMY);
    }

    public TestGame Game { get; }

    public EnemyManager Spawner => EnemyManager.main;

    public BattleTimer Timer => Game.Manager.GetBattleManager().GetBattleTimer();

    public EnemyMove Leader => Spawner.GetEnemyList()[^1];

    public List<EnemyMove> Living => [.. Spawner.GetEnemyList().Where(enemy => enemy.Entity.IsActive && !enemy.getDead())];

    /// <summary>Hits for the first party member and answers the damage dealt.</summary>
    public static long Hit(EnemyMove enemy, long attack, bool mayKill = true, DEAD_TYPE look = DEAD_TYPE.UPPER)
    {
        enemy.EnemyDamageManager.DamageExecution(out var dealt, attack, charaIndex: 0, mayKill, look);
        return dealt;
    }

    public static void Kill(EnemyMove enemy, DEAD_TYPE look = DEAD_TYPE.UPPER)
    {
        // Life is cut to 1 so that a hit of 100 is enough, however much life the enemy was made
        // with.
        enemy.Status.hp = 1;
        Hit(enemy, 100, look: look);
    }

    public static void Inflict(EnemyMove enemy, SkillFixingBase.AWAKENING_SKILL_KIND kind, float seconds, float value = 0) =>
        enemy.EnemyBadStatusManager.AddBadStatusAndEffect(new(PlayerManager.main.GetPlayer(0), kind, seconds, value), Vector3.Zero);

    public EnemyMove Spawn(ENEMY_TYPE kind = ENEMY_TYPE.Slime1, long? life = null)
    {
        // First throws when every enemy is already active, so a test can place at most as many as
        // the list holds.
        var enemy = Spawner.GetEnemyList().First(enemy => !enemy.Entity.IsActive);
        enemy.CreateData(kind, strong: 1, size: 1, ENEMY_CONDITION.NORMAL);
        // Must follow CreateData, which sets the maximum life of the kind; without a given life
        // that value is read back and used.
        enemy.SetMaxHP(life ?? enemy.Status.maxHp);
        return enemy;
    }

    public EnemyMove SpawnLeader(ENEMY_TYPE kind = ENEMY_TYPE.Snake)
    {
        Leader.CreateData(kind, strong: 12, size: 1.5f, ENEMY_CONDITION.NORMAL_BOSS);
        return Leader;
    }

    public void Dispose() => Game.Dispose();
}
