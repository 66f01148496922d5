/*
 * Keeps the inflicted statuses in a list and caches their summed strengths for the damage
 * calculations. AddBadStatusAndEffect and Expire change the list and must refresh the sums through
 * UpdateBadStatus. UpdateStatus is the per-frame step that ages the entries and deals slip damage,
 * while the is... properties search the list afresh.
 */
using StatusKind = Ferrowyn.Game.Data.SkillFixingBase.AWAKENING_SKILL_KIND;

namespace Ferrowyn.Game.Enemy;

/// <summary>The timed bad statuses that one enemy suffers; entries of one kind add up.</summary>
public sealed class EnemyBadStatus(EnemyMove _enemyMove)
{
    /// <summary>
    /// Serves as both the interval between slip ticks and a factor in their damage, so changing it
    /// leaves the damage per second about the same.
    /// </summary>
    private const float SlipMaxTimer = 2;
    private const string Resisted = "無効";

    private readonly List<BadStatus> BadStatusList = [];
    /// <summary>
    /// These sums are valid only while they match the list; a stun has no strength to sum.
    /// </summary>
    private int _attackDownVal;
    private float _defDownVal;
    private float _slipDamage;
    private float slipTimer;

    public bool isStan => IsEnemyBadStatus(StatusKind.STAN);

    public bool isAtkDown => IsEnemyBadStatus(StatusKind.ATK_DOWN);

    public bool isDefDown => IsEnemyBadStatus(StatusKind.DEF_DOWN);

    public bool isSlip => IsEnemyBadStatus(StatusKind.SLIP);

    public bool IsEnemyBadStatus(StatusKind kind)
    {
        foreach (var entry in BadStatusList)
        {
            if (entry.BadStatusKind == kind)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Inflicts a status unless a boss shrugs it off, and says which at the point of the hit.</summary>
    public void AddBadStatusAndEffect(BadStatus entry, Vector3 point)
    {
        if (Resists(entry.BadStatusKind))
        {
            MakeAwakeningEffect(Resisted, point, red: true);
            return;
        }

        // The kind's enum value is the index of its caption, so the two orders must agree.
        MakeAwakeningEffect(SkillStatusFixingManager.AWAKENING_SKILL_NAME[(int)entry.BadStatusKind], point, red: false);
        BadStatusList.Add(entry);
        UpdateBadStatus();
    }

    /// <summary>Damage raised by defence down, to double at most.</summary>
    public long CalculationBadStatusAddDamage(long damage) =>
        isDefDown ? Math.Min(damage + (long)(_defDownVal * damage / 100), 2 * damage) : damage;

    /// <summary>A shot's power lowered by attack down, to half at least.</summary>
    public int CalculationBadStatusDownDamage(int power) =>
        isAtkDown ? Math.Max(power < 4 ? 1 : power / 2, power - _attackDownVal) : power;

    public void UpdateStatus()
    {
        // Expiry comes first, so a slip that has just run out deals no further tick.
        Expire();
        if (BadStatusList.Count == 0)
        {
            return;
        }

        // The clock runs under any status, so a slip added during another one may tick in less
        // than two seconds.
        slipTimer += Time.Delta;
        if (slipTimer >= SlipMaxTimer)
        {
            slipTimer = 0;
            if (isSlip)
            {
                Slip();
            }
        }
    }

    private static void MakeAwakeningEffect(string text, Vector3 position, bool red)
    {
        var caption = EffectManager.main.EffectCreate<SkillAwakening>(EFFECT_TYPE.SkillAwakening);
        caption.SettingSerihu(text, red);
        caption.LocalPosition = position;
    }

    /// <summary>
    /// Rng.Int leaves out its upper bound, as the party pick in Slip relies on. A boss thus takes a
    /// stun one time in three and other statuses one time in four, but slip is never resisted.
    /// </summary>
    private bool Resists(StatusKind kind) =>
        kind != StatusKind.SLIP && _enemyMove.Status.typeEnemy == ENEMY_TYPE.Boss && Rng.Int(0, kind == StatusKind.STAN ? 3 : 4) != 0;

    private void Expire()
    {
        // Goes backwards because RemoveAt shifts the later entries down, and a forward loop would
        // skip one.
        for (var i = BadStatusList.Count - 1; i >= 0; i--)
        {
            BadStatusList[i].Timer -= Time.Delta;
            if (BadStatusList[i].Timer <= 0)
            {
                BadStatusList.RemoveAt(i);
                UpdateBadStatus();
            }
        }
    }

    /// <summary>
    /// Sums from scratch, so an expired entry leaves no trace. Attack down and slip lose their
    /// fractions entry by entry: two attack downs of 2.7 give 4, not 5. Defence down keeps them.
    /// </summary>
    private void UpdateBadStatus()
    {
        (_attackDownVal, _defDownVal, _slipDamage) = (0, 0, 0);
        foreach (var entry in BadStatusList)
        {
            _attackDownVal += entry.BadStatusKind == StatusKind.ATK_DOWN ? (int)entry.Val : 0;
            _defDownVal += entry.BadStatusKind == StatusKind.DEF_DOWN ? entry.Val : 0;
            _slipDamage += entry.BadStatusKind == StatusKind.SLIP ? MathF.Truncate(entry.Val) : 0;
        }
    }

    private void Slip()
    {
        var party = PlayerManager.main.getPlayers();
        // The hit needs an attacker, so a random party member stands in, whoever inflicted the
        // slip. The summed strength is spread over MAX_SLIP_TIMER seconds, each tick taking two
        // seconds' worth with the fraction dropped.
        var tick = HitManager.Instance.hitAdd(
            party[Rng.Int(0, party.Length)],
            _enemyMove.LocalPosition,
            damage: (long)(_slipDamage * SlipMaxTimer / GameConst.MAX_SLIP_TIMER),
            size: Vector2.One,
            dead: false,
            DEAD_TYPE.BOUND,
            holdVect: Vector3.Zero,
            holdRandom: Vector3.Zero,
            numHit: 1,
            hitTimer: 0.1f,
            slipDamage: true);
        tick.HitToEnemyDamage(_enemyMove);
    }

    /// <summary>One inflicted status: who is credited, its kind, the seconds left and its strength.</summary>
    public sealed class BadStatus(CharaBase? chara, StatusKind kind, float timer, float val)
    {
        public CharaBase? badStatusChara { get; } = chara;

        public StatusKind BadStatusKind { get; } = kind;

        /// <summary>
        /// Seconds left, counted down by Expire, which removes the entry at zero or below.
        /// </summary>
        public float Timer { get; set; } = timer;

        public float Val { get; } = val;
    }
}
