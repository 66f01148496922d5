/*
 * Runs one enemy through repeated lives. SetEnemyManager has to come before the first CreateData,
 * which attaches the gauge, icon and stun stars that later lives reuse. Each CreateData then
 * refills the shared Status, makes new damage and bad-status handlers and, except for a boss part,
 * draws life and gold from the kind, sets the look and arms the attack gauge. Until that first
 * life Update does nothing but Move; after it, each frame brightens the picture, steps the state
 * and, unless the enemy is dead, runs the bad statuses.
 */
using System.Diagnostics.CodeAnalysis;
using static Ferrowyn.Game.Enemy.EnemyStatus;

namespace Ferrowyn.Game.Enemy;

/// <summary>One enemy on the field, reused for life after life; also the base of the stage leader and of every boss part.</summary>
public partial class EnemyMove : Component
{
    private const float FieldEdge = 320;
    private const float TreasureSize = 2;
    private const float SecondsBeforeClip = 0.01f;
    private static readonly Vector3 OverHead = new(0, 60, 0);
    private static readonly Vector3 BesideHead = new(50, 60, 0);
    private static readonly Vector3 TreasurePictureOffset = new(0, -8, 0);

    // A boss part has none of these three: its boss draws it.
    private readonly EnemyAnimeBase? _animeBase;
    private readonly EnemyShadow? ShadowObj;
    private readonly Entity? kirakira;

    private EnemyManager enemyManager = null!;
    private EnemyKind _kind = EnemyKind.Of(ENEMY_TYPE.NONE);
    private StanStartAnime? _stanStar;
    private DisplayEnemyAttackGage? _attackGage;
    private DisplayEnemyBadStatus? _displayEnemyBadStatus;

    public EnemyMove(EnemyAnimeBase anime, EnemyShadow shadow, Entity sparkle)
    {
        _animeBase = anime;
        ShadowObj = shadow;
        kirakira = sparkle;
    }

    protected EnemyMove()
    {
    }

    /// <summary>
    /// One object serves all lives, and EnemyMove_Damage holds on to it, so a field that CreateData
    /// doesn't set keeps its value from the life before.
    /// </summary>
    public EnemyStatus Status { get; } = new();

    /// <summary>This boss part is the weak point.</summary>
    public bool targetWeak { get; private set; }

    /// <summary>The attack gauge; like the two companions below, it exists from the first life on.</summary>
    public EnemyAttackMove EnemyAttack { get; private set; } = null!;

    /// <summary>
    /// Replaced at each CreateData, so the combo and the damage total start from zero; a reference
    /// kept from an earlier life no longer counts this one's hits.
    /// </summary>
    public EnemyMove_Damage EnemyDamageManager { get; private set; } = null!;

    public EnemyBadStatus EnemyBadStatusManager { get; private set; } = null!;

    /// <summary>Its first life has begun, and with it the gauge and the icons over its head.</summary>
    [MemberNotNullWhen(true, nameof(_displayEnemyBadStatus))]
    private bool _isFirstCreate { get; set; }

    /// <summary>Needed before the first life.</summary>
    public void SetEnemyManager(EnemyManager mgr) => enemyManager = mgr;

    public int getId() => Status.sort_id;

    public void setId(int id) => Status.sort_id = id;

    public string getName() => Status.name;

    public void setName(string name) => Status.name = name;

    /// <summary>
    /// Fills the current life and the victory score with the same number, not just the maximum.
    /// </summary>
    public void SetMaxHP(long num) => Status.SettingMaxHp(num);

    public void SetGold(long gold) => Status.gold = gold;

    public bool getDead() => Status.nowDead;

    public DEAD_TYPE getDeadType() => Status.DeadType;

    public ENEMY_CONDITION GetCondition() => Status.condition;

    public void setTargetWeak(bool flag) => targetWeak = flag;

    public bool EnemyOutSide() => Math.Abs(Position.X) >= FieldEdge;

    /// <summary>Begins a new life as the given kind. A boss part gets its life, gold and attack from its boss instead.</summary>
    public virtual void CreateData(ENEMY_TYPE type, float strong, float size, ENEMY_CONDITION condition)
    {
        FirstCrateData();
        _kind = EnemyKind.Of(type);
        Status.condition = condition;
        Status.nowStatus = NOW_STATUS.NORMAL;
        Status.typeEnemy = type;
        EnemyDamageManager = new EnemyMove_Damage(this, _animeBase);
        EnemyBadStatusManager = new EnemyBadStatus(this);
        // A boss part stops here, with its handlers and state ready but none of the drawing,
        // dressing or arming below.
        if (type == ENEMY_TYPE.Boss)
        {
            return;
        }

        var level = GameManager.getInstance().stageDataSaveLoad.GetNowStageLevelToStageTypeVal();
        DrawNumbers(level, strong);
        Dress(_kind.IsTreasure ? TreasureSize : size);
        enemyInit();
        Arm(level);
    }

    /// <summary>Called for every hit that lands.</summary>
    public virtual void damgeHit() { }

    /// <summary>Called first in every frame.</summary>
    protected virtual void Move() { }

    /// <summary>Called when a boss part dies.</summary>
    protected virtual void DeadHit() { }

    protected override void Update()
    {
        Move();
        if (!_isFirstCreate)
        {
            return;
        }

        colorUpdate();
        StepState();
        // Read after StepState, so a death set during that step already stops the bad statuses in
        // this frame.
        if (Status.nowStatus != NOW_STATUS.DEAD)
        {
            EnemyBadStatusManager.UpdateStatus();
            _displayEnemyBadStatus.UpdateBadStatus(EnemyBadStatusManager);
        }
    }

    private void FirstCrateData()
    {
        if (_isFirstCreate)
        {
            return;
        }

        _isFirstCreate = true;
        _stanStar = Attach<StanStartAnime>(EnemyTemplates.StunStars, OverHead);
        _stanStar.SetActive(false);
        _attackGage = Attach<DisplayEnemyAttackGage>(EnemyTemplates.AttackGauge, OverHead);
        _attackGage.SetActive(false);
        _displayEnemyBadStatus = Attach<DisplayEnemyBadStatus>(EnemyTemplates.StatusIcon, BesideHead);
        // Built last, since it takes the gauge attached above and the manager's weapon manager;
        // without an earlier SetEnemyManager this line fails on null.
        EnemyAttack = new EnemyAttackMove(_attackGage, enemyManager.GetEnemeyWeaponManager);
    }

    private T Attach<T>(string template, Vector3 place)
        where T : Component
    {
        var made = Templates.Create<T>(template, Entity);
        made.LocalPosition = place;
        return made;
    }

    private void DrawNumbers(int level, float strong)
    {
        Status.damgeAddPar = _kind.ExtraDamage ?? Status.damgeAddPar;
        Status.SettingMaxHp(_kind.IsTreasure ? (long)_kind.Life : DrawLife(level, strong));
        var gold = (long)(_kind.Gold.Draw() * strong);
        // Each level adds one percent, rounded down, and a negative level adds nothing: 250 gold
        // at level 15 gives 250 + 3750 / 100 = 287.
        Status.gold = gold + (Math.Max(level, 0) * gold / 100);
        Status.Cristal = _kind.Crystals.Draw();
    }

    private long DrawLife(int level, float strong)
    {
        // At level 10 the draw lies between 1000 and 1500 before the base is added. The kind's
        // Life then works as a multiplier, whereas treasure uses it as the life itself.
        var lifeNumber = Rng.Int(level * 100, level * 150) + EnemyManager.Base_EnemyLife;
        var lifeBase = (int)(lifeNumber * _kind.Life);
        return EnemyManager.AddLifeStageVal(StageDataBaseManager.getInstance().getNowSelStage(), (int)(lifeBase * strong));
    }

    private void Dress(float size)
    {
        Status.size = size;
        Entity.SetScale(size);
        SetActive(true);
        kirakira?.SetActive(_kind.Sparkles);
        _stanStar?.SetActive(false);
        _animeBase?.InitPosition(_kind.IsTreasure ? TreasurePictureOffset : Vector3.Zero);
        // The clip starts a moment later, and animeGO reads the type only then, so it plays
        // whatever kind Status holds at that time.
        After(SecondsBeforeClip, animeGO);
    }

    private void animeGO() => _animeBase?.setNowAnime(Status.typeEnemy);

    private void enemyInit()
    {
        Status.nowDead = false;
        Entity.Rotation = 0;
        // A tween left from the last life would go on moving the reused entity.
        Tween.Stop(Entity);
        if (_animeBase is not null)
        {
            _animeBase.setColor(Color.White);
            Tween.Stop(_animeBase.GetAnimeObject());
            _animeBase.GetAnimeObject().Rotation = 0;
        }

        Enter();
    }

    private void Arm(int level)
    {
        var isLeader = Status.condition == ENEMY_CONDITION.NORMAL_BOSS;
        var interval = isLeader ? Rng.Float(4, 6) : Rng.Float(8, 12);
        // Treasure never attacks and a leader does so without a roll; others roll against the
        // kind's AttackChance.
        var attacks = !_kind.IsTreasure && (isLeader || Rng.Int(0, 100) <= _kind.AttackChance);
        EnemyAttack.StartEnemyAttack(attacks, interval, new EnemyWeapon.EnemyWeaponStatus(_kind.Power, _kind.Spread));
        EnemyAttack.PowerAddToLevel(level);
    }

    /// <summary>Brightens a darkened picture. A tint with a full channel, such as the red of a wound, stays.</summary>
    private void colorUpdate()
    {
        if (_animeBase is null)
        {
            return;
        }

        _animeBase.UpdateMove();
        var tint = _animeBase.getColor();
        // All three channels must be below 1. A grey of 0.5 rises by 2 per second and is white
        // after a quarter second; Math.Min lands on exactly 1, which ends the rise.
        if (tint.R != 1 && tint.G != 1 && tint.B != 1)
        {
            var rise = 2 * Time.Delta;
            _animeBase.setColor(new Color(Math.Min(tint.R + rise, 1), Math.Min(tint.G + rise, 1), Math.Min(tint.B + rise, 1), tint.A));
        }
    }
}
