namespace Ferrowyn.Game.Enemy;

/// <summary>The numbers and the state of one enemy or boss part.</summary>
public sealed class EnemyStatus
{
    /// <summary>The kinds of enemy; a kind's picture carries its name.</summary>
    public enum ENEMY_TYPE
    {
        NONE,
        Slime1,
        Slime2,
        Slime3,
        SlimeSp,
        Ghost1,
        Ghost2,
        Ghost3,
        GoldSlime,
        BattleTreasure1,
        BattleTreasure2,
        BattleTreasure3,
        Skal,
        Sakana,
        Bat,
        GolemZako,
        Tako,
        Demon,
        Gaizer,
        Boss,
        Leader,
        Snake,
        PoisonMushroom,
        Moai,
        Golem,
        Squid,
        Shark,
        Mandragora,
        DeadTree,
        Gargoyle,
        Chimera,
        Lich,
    }

    /// <summary>Whether an enemy is ordinary, a stage's leader or a part of a boss.</summary>
    public enum ENEMY_CONDITION
    {
        NORMAL,
        NORMAL_BOSS,
        BOSS,
    }

    /// <summary>How a death looks; the last hit chooses.</summary>
    public enum DEAD_TYPE
    {
        NONE,
        UPPER,
        UNDER,
        STRAIGHT,
        STRAIGHT_L,
        RANDOM,
        BOUND,
        COLD,
        HOT,
    }

    /// <summary>What an enemy is doing.</summary>
    public enum NOW_STATUS
    {
        NORMAL,
        DAMAGE,
        DEAD,
        HOLD,
    }

    public string name { get; set; } = "";

    public long maxHp { get; set; }

    public long hp { get; set; } = 1;

    public long gold { get; set; } = 1;

    /// <summary>Crystals paid at death.</summary>
    public long Cristal { get; set; }

    /// <summary>The share added to all damage taken; at -1 every hit takes exactly one point.</summary>
    public float damgeAddPar { get; set; }

    /// <summary>Divides all damage taken when it is 1 or more.</summary>
    public float damageCut { get; set; }

    /// <summary>The scale, which also widens the range in which a target search finds the enemy.</summary>
    public float size { get; set; } = 1;

    /// <summary>The id by which a hit box remembers whom it has already damaged.</summary>
    public int sort_id { get; set; }

    /// <summary>The scale that a flung enemy grows or shrinks to.</summary>
    public float deadScaleVal { get; set; } = 1;

    public bool nowDead { get; set; }

    /// <summary>The victory score paid at death.</summary>
    public long score { get; set; }

    /// <summary>Still walking in, and so not yet a target.</summary>
    public bool IsHiding { get; set; }

    public ENEMY_CONDITION condition { get; set; }

    public DEAD_TYPE DeadType { get; set; }

    public ENEMY_TYPE typeEnemy { get; set; }

    public NOW_STATUS nowStatus { get; set; }

    public void SettingMaxHp(long val) => maxHp = hp = score = val;
}
