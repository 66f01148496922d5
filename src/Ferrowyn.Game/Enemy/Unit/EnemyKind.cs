using static Ferrowyn.Game.Enemy.EnemyStatus.ENEMY_TYPE;

namespace Ferrowyn.Game.Enemy;

/// <summary>What one kind of enemy is made of.</summary>
/// <param name="Life">The factor on the level's life number; for a treasure, the life itself.</param>
/// <param name="ExtraDamage">The share added to the damage it takes; none keeps the share of the slot's last life.</param>
/// <param name="Gold">The gold it carries before strength and level apply.</param>
/// <param name="Power">The seconds that its shot takes off the battle timer at level 0.</param>
/// <param name="Spread">The degrees by which its aim may be off.</param>
/// <param name="AttackChance">It is an attacker when a roll of 0 to 99 is at most this.</param>
public sealed record EnemyKind(float Life, float? ExtraDamage, EnemyKind.Loot Gold, float Power, int Spread, int AttackChance = 0)
{
    private static readonly EnemyKind Plain = new(Life: 1, ExtraDamage: null, Gold: default, Power: 1, Spread: 5);

    private static readonly Dictionary<ENEMY_TYPE, EnemyKind> Table = new()
    {
        [Slime1] = new(Life: 0.5f, ExtraDamage: 0, Gold: OneIn(10, 5, 19), Power: 1, Spread: 10, AttackChance: 5),
        [Slime2] = new(Life: 0.8f, ExtraDamage: 0.35f, Gold: OneIn(8, 15, 34), Power: 1.5f, Spread: 8, AttackChance: 9),
        [Slime3] = new(Life: 12, ExtraDamage: 10.5f, Gold: OneIn(8, 15, 34), Power: 1.5f, Spread: 8, AttackChance: 10),
        [SlimeSp] = new(Life: 5.5f, ExtraDamage: 1.8f, Gold: OneIn(8, 15, 34), Power: 5.5f, Spread: 4, AttackChance: 60),
        [Ghost1] = new(Life: 2, ExtraDamage: 0.9f, Gold: OneIn(8, 25, 44), Power: 1.6f, Spread: 5, AttackChance: 13) { Entrance = Arrival.FadesIn },
        [Ghost2] = new(Life: 2.5f, ExtraDamage: 1.1f, Gold: OneIn(8, 25, 54), Power: 1.8f, Spread: 4, AttackChance: 15) { Entrance = Arrival.FadesIn },
        [Ghost3] = new(Life: 3, ExtraDamage: 1.3f, Gold: OneIn(8, 35, 54), Power: 2, Spread: 3, AttackChance: 25) { Entrance = Arrival.FadesIn },
        [GoldSlime] = new(Life: 0.1f, ExtraDamage: -0.5f, Gold: Always(100, 499), Power: 1.5f, Spread: 8, AttackChance: 10) { Sparkles = true },
        [BattleTreasure1] = Treasure(hits: 5, gold: Always(150, 279)),
        [BattleTreasure2] = Treasure(hits: 10, gold: Always(300, 549)),
        [BattleTreasure3] = Treasure(hits: 15, gold: Always(600, 999)) with { Crystals = Always(1, 2) },
        [Skal] = new(Life: 4, ExtraDamage: 1.5f, Gold: OneIn(8, 35, 65), Power: 2.4f, Spread: 3, AttackChance: 20),
        [Sakana] = new(Life: 1.8f, ExtraDamage: 0.6f, Gold: OneIn(8, 30, 44), Power: 1.7f, Spread: 5, AttackChance: 9),
        [Bat] = new(Life: 1, ExtraDamage: 0.4f, Gold: OneIn(10, 10, 24), Power: 1.2f, Spread: 8, AttackChance: 7),
        [GolemZako] = new(Life: 2.5f, ExtraDamage: 0.7f, Gold: OneIn(8, 20, 34), Power: 1.2f, Spread: 8, AttackChance: 9),
        [Snake] = new(Life: 3, ExtraDamage: 2, Gold: Always(40, 59), Power: 4, Spread: 3) { NameId = "monster2" },
        [PoisonMushroom] = new(Life: 3.3f, ExtraDamage: 2.1f, Gold: Always(50, 69), Power: 4.5f, Spread: 3) { NameId = "monster3" },
        [Moai] = new(Life: 3.6f, ExtraDamage: 2.2f, Gold: Always(50, 79), Power: 5, Spread: 3) { NameId = "monster4" },
        [Golem] = new(Life: 3.9f, ExtraDamage: 2.3f, Gold: Always(50, 99), Power: 5.5f, Spread: 3) { NameId = "monster5" },
        [Squid] = new(Life: 4.2f, ExtraDamage: 2.4f, Gold: Always(55, 109), Power: 6, Spread: 3) { NameId = "monster6" },
        [Shark] = new(Life: 4.5f, ExtraDamage: 2.5f, Gold: Always(60, 129), Power: 6.5f, Spread: 3) { NameId = "monster7" },
        [Mandragora] = new(Life: 4.8f, ExtraDamage: 2.6f, Gold: Always(65, 149), Power: 7, Spread: 2) { NameId = "monster8" },
        [DeadTree] = new(Life: 5.1f, ExtraDamage: 2.7f, Gold: Always(75, 199), Power: 7.5f, Spread: 2) { NameId = "monster9" },
        [Gargoyle] = new(Life: 5.4f, ExtraDamage: 2.8f, Gold: Always(100, 229), Power: 8, Spread: 2) { NameId = "monster10" },
        [Chimera] = new(Life: 5.7f, ExtraDamage: 2.9f, Gold: Always(300, 499), Power: 9, Spread: 1) { NameId = "monster11" },
        [Lich] = new(Life: 6, ExtraDamage: 3, Gold: Always(500, 999), Power: 10.5f, Spread: 1) { NameId = "monster12" },
    };

    /// <summary>How an enemy comes onto the field.</summary>
    public enum Arrival
    {
        WalksIn,
        FadesIn,
        DropsIn,
    }

    public Arrival Entrance { get; private init; }

    public Loot Crystals { get; private init; }

    public bool Sparkles { get; private init; }

    /// <summary>The message that names a leader kind on the enemy bar.</summary>
    public string? NameId { get; private init; }

    /// <summary>A chest: twice the size, harmless, and opened by a fixed number of hits.</summary>
    public bool IsTreasure => Entrance == Arrival.DropsIn;

    public static EnemyKind Of(ENEMY_TYPE type) => Table.GetValueOrDefault(type, Plain);

    private static Loot OneIn(int odds, int least, int most) => new(odds, least, most);

    private static Loot Always(int least, int most) => new(1, least, most);

    private static EnemyKind Treasure(int hits, Loot gold) =>
        new(Life: hits, ExtraDamage: -1, Gold: gold, Power: 0, Spread: 0) { Entrance = Arrival.DropsIn };

    /// <summary>An amount between two bounds, both included, that is there one time in <paramref name="Odds"/>.</summary>
    public readonly record struct Loot(int Odds, int Least, int Most)
    {
        public int Draw() => Rng.Int(0, Odds) == 0 ? Rng.Int(Least, Most + 1) : 0;
    }
}
