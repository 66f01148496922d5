namespace Ferrowyn.Game.Enemy;

/// <summary>A boss: a body of hittable parts, of which the first living one in a fixed order is the weak point.</summary>
public abstract class BossObj : Component
{
    /// <summary>Far enough before the body that a part's gauge, and whoever runs up to it, is never hidden.</summary>
    private const float PartDepth = -40;
    private const float MarkerDepth = -24;
    private const float SecondsBeforeSpeech = 0.5f;
    private const float gameOverMoveX = -400;
    private const float RecoilX = 200;

    private readonly List<EnemyMove> attackPoints = [];
    private readonly WeakPointMarker targetObj;
    private IReadOnlyList<SerifuData> SerifuDataList = [];
    private bool normalMoveOk;
    private int _bossLevel;

    protected BossObj(BossDesign design)
    {
        Design = design;
        animeObj = design.Rig is null ? null : Entity.Child(new Rig(design.Rig), design.BodyOffset.X, design.BodyOffset.Y);
        targetObj = Entity.Child(new WeakPointMarker());
        targetObj.SetActive(false);
        if (animeObj is not null)
        {
            AddParts(part => new BossAnimationObj(animeObj, part.Shown));
        }
    }

    public BossDesign Design { get; }

    /// <summary>The body; the slime kings have none.</summary>
    public Rig? animeObj { get; }

    public IReadOnlyList<EnemyMove> AttackPoints => attackPoints;

    /// <summary>Where the body stands, which for the widest bosses is beside their own position.</summary>
    public Vector3 BodyPosition => LocalPosition + new Vector3(Design.BodyOffset, 0);

    private int[] targetOrderList => Design.WeakOrder;

    /// <summary>Brings the parts to life with their shares of life and gold, and begins the entry.</summary>
    public virtual void InitHitPoint(long life, long gold, int level)
    {
        foreach (var (part, design) in attackPoints.Zip(Design.Parts))
        {
            part.SetEnemyManager(EnemyManager.main);
            part.CreateData(ENEMY_TYPE.Boss, 1, 1, EnemyStatus.ENEMY_CONDITION.BOSS);
            part.SetMaxHP(life * design.LifePercent / 100);
            part.SetGold(gold / attackPoints.Count);
        }

        _bossLevel = level;
        firstMove();
    }

    /// <summary>Makes the first living part in order the weak point.</summary>
    public void targetRiset()
    {
        if (targetOrderList.Select(index => attackPoints[index]).FirstOrDefault(part => part.Status.hp > 0) is not { } weak)
        {
            return;
        }

        targetObj.LocalPosition = weak.LocalPosition + new Vector3(0, 0, MarkerDepth);
        targetObj.SetActive(true);
        attackPoints.ForEach(part => part.setTargetWeak(part == weak));
    }

    public void targetErase()
    {
        normalMoveOk = false;
        targetObj.SetActive(false);
    }

    public void setGameOverMove()
    {
        normalMoveOk = false;
        StopRoutines();
        StartRoutine(GameOver());
    }

    protected static void Quake(SOUND_TYPE sound, float strength)
    {
        SoundManager.main.Play(sound);
        ShackManager.main.shake(strength);
    }

    protected static void FlashAndShake()
    {
        Quake(SOUND_TYPE.ground, 15);
        Flash.Show(Flash.Color_Purple);
    }

    protected static void SoundDefeat()
    {
        SoundManager.main.Play(SOUND_TYPE.Buzzer, special: true);
        SoundBgm.main.FeadOutBGM();
    }

    protected sealed override void Update() => Move();

    /// <summary>Called in every frame.</summary>
    protected virtual void Move() { }

    /// <summary>The show before the fight; its first step puts the boss in its starting place.</summary>
    protected abstract IEnumerable<Wait> Entry();

    protected virtual void BossBgmPlay() => SoundBgm.main.playBgm(SOUND_TYPE_BGM.boss, first: true);

    protected virtual void DeadAnime()
    {
        StopRoutines();
        Library.timeScaleChange(1);
        PlayClip("dead");
    }

    protected virtual IEnumerable<Wait> GameOver()
    {
        UIManager.getInstance().UI_Clear(UI_TYPE.Num);
        Library.timeScaleChange(1);
        SoundDefeat();
        yield return Wait.Seconds(1.5f);
        Tween.MoveBy(Entity, new Vector3(gameOverMoveX, 0, 0), 0.3f, Ease.Linear);
        yield return Wait.Seconds(0.1f);
        PlayerManager.main.PlayerDead();
        Quake(SOUND_TYPE.ground, 20.1f);
        yield return Wait.Seconds(0.5f);
        Tween.MoveBy(Entity, new Vector3(RecoilX, 0, 0), 1.5f, Ease.Linear);
        UIManager.getInstance().UI_Open(UI_TYPE.UI_GAMEOVER);
    }

    protected void PlayClip(string clip, float crossFade = 0.15f) => animeObj?.Play(clip, crossFade);

    /// <summary>Puts the boss in its starting place and its starting pose.</summary>
    protected void Place(float x, float y, float z)
    {
        LocalPosition = new Vector3(x, y, z);
        PlayClip("first", crossFade: 0);
    }

    protected void MoveToX(float x, float seconds, Ease ease = Ease.OutExpo) => Tween.MoveToWorld(Entity, Position with { X = x }, seconds, ease);

    protected void AddParts(Func<BossPartDesign, EnemyMove> make)
    {
        foreach (var design in Design.Parts)
        {
            var at = Design.BodyOffset + design.At;
            var part = Entity.Child(make(design), at.X, at.Y, PartDepth);
            part.Entity.Add(new TriggerBox { Group = TriggerGroup.Enemy, Size = new Vector2(design.Size) });
            attackPoints.Add(part);
        }
    }

    private void firstMove()
    {
        FirstSetting();
        BossManager.getInstance().OnDead += DeadAnime;
        EnemyManager.main.SetEnemyCreateStop(true);
        EnemyManager.main.SetNotCreateBoss(true);
        StartRoutine(EnterAndFight());
    }

    /// <summary>Looks up the lines, names the parts and arms them.</summary>
    private void FirstSetting()
    {
        SerifuDataList = Design.Speech();
        foreach (var (index, part) in attackPoints.Index())
        {
            var design = Design.Parts[index];
            part.setName(Design.PartName(index));
            part.setId(design.Id);
            if (design.Attack is { } shot)
            {
                part.EnemyAttack.StartEnemyAttack(true, Rng.Float(shot.MinSeconds, shot.MaxSeconds), new EnemyWeapon.EnemyWeaponStatus(shot.Power, shot.MissPar));
                part.EnemyAttack.PowerAddToLevel(_bossLevel);
            }
        }
    }

    private IEnumerable<Wait> EnterAndFight()
    {
        foreach (var wait in Entry())
        {
            yield return wait;
        }

        PlayClip("normal");
        bossStart();
    }

    private void bossStart()
    {
        BossBgmPlay();
        BossManager.getInstance().setNowBossStart();
        normalMoveOk = true;
        targetRiset();
        After(SecondsBeforeSpeech, BossSerifu);
    }

    private void BossSerifu()
    {
        if (normalMoveOk)
        {
            StartRoutine(new BossSerifuManager(SerifuDataList).BossSerifuUpdater());
        }
    }

    /// <summary>The lines that a boss speaks on a stage of one rank at one level.</summary>
    public sealed record SerifuData(string[] SerifuList, STAGE_RANK Rank, int Level, Vector2 SerifuPoint);
}
