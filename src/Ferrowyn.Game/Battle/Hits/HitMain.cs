namespace Ferrowyn.Game.Battle;

/// <summary>A short-lived trigger box that damages, holds and pushes the enemies it touches.</summary>
public sealed partial class HitMain : Component
{
    private const float DefaultHoldSeconds = 0.3f;

    private readonly HitManager manager;
    private readonly List<int> HitEnemyList = [];
    private int hitNum;
    private bool firstHit;
    private float timer;
    private CharaBase? charaData;
    private Vector3 HoldVect;
    private Vector3 HoldVectRand;
    private Vector3 blowVec;
    private bool _slipDamage;

    public HitMain(HitManager manager)
    {
        this.manager = manager;
        boxCol = Entity.Add(new TriggerBox { Group = TriggerGroup.Hit, Meets = TriggerGroup.Enemy });
        boxCol.Touched += other => HitToEnemyDamage(other.Entity.Get<EnemyMove>());
        SetActive(false);
    }

    /// <summary>Told of the first enemy that this use of the box touches.</summary>
    public Action<Entity>? HitEvent { get; set; }

    public long Attack { get; private set; }

    /// <summary>Whether the hit may kill.</summary>
    public bool DeadFlag { get; private set; }

    public DEAD_TYPE DeadType { get; private set; }

    public TriggerBox boxCol { get; }

    public AddHitDataBase? AwakeningHitDataBase { get; set; }

    public float holdSpeedTime { get; private set; } = DefaultHoldSeconds;

    public void HitStart(
        long at,
        Vector3 point,
        Vector2 size,
        bool dead,
        DEAD_TYPE deatType,
        Vector3 holdVect,
        Vector3 holdVectRand,
        CharaBase? chara,
        int hit,
        float HitTimer,
        bool slipDamage)
    {
        LocalPosition = point;
        Attack = at;
        boxCol.Size = size;
        DeadType = deatType;
        HoldVect = holdVect;
        HoldVectRand = holdVectRand;
        timer = HitTimer;
        charaData = chara;
        hitNum = hit;
        firstHit = false;
        DeadFlag = dead;
        _slipDamage = slipDamage;
    }

    public void SetBlow(Vector3 point) => blowVec = point;

    public void SetHoldSpeedTime(float time) => holdSpeedTime = time;

    /// <summary>The seconds left to live; a box with a negative time lives until its hits are used up.</summary>
    public float GetTimer() => timer;

    /// <summary>Switches the box off and gives it back to the ring, where it stands; a hit under way still resolves.</summary>
    public void Park()
    {
        SetActive(false);
        Entity.SetParent(manager.Entity, keepWorldPosition: true);
    }

    /// <summary>Parks the box and forgets its last use.</summary>
    public void InitHit()
    {
        Park();
        timer = 0;
        Entity.LocalScale = Vector3.One;
        Entity.Rotation = 0;
        LocalPosition = Vector3.Zero;
        holdSpeedTime = DefaultHoldSeconds;
        HitEnemyList.Clear();
        blowVec = Vector3.Zero;
        AwakeningHitDataBase = null;
        HitEvent = null;
    }

    public void HitToEnemyDamage(EnemyMove? enemy)
    {
        if (hitNum <= 0 || enemy is null || enemy.Status.nowStatus == EnemyStatus.NOW_STATUS.DEAD || HitEnemyList.Contains(enemy.getId()))
        {
            return;
        }

        if (!firstHit)
        {
            var listener = HitEvent;
            (HitEvent, firstHit) = (null, true);
            listener?.Invoke(enemy.Entity);
        }

        if (Attack > 0)
        {
            hitNum--;
            Strike(enemy);
            HitEnemyList.Add(enemy.getId());
            if (hitNum <= 0)
            {
                InitHit();
            }
        }

        if (HoldVect != Vector3.Zero)
        {
            enemy.Hold(HoldVect, HoldVectRand, holdSpeedTime);
        }

        if (blowVec != Vector3.Zero)
        {
            enemy.Blow(blowVec, Vector3.Zero);
        }
    }

    protected override void Update()
    {
        if (timer >= 0 && (timer -= Time.Delta) <= 0)
        {
            InitHit();
        }
    }
}
