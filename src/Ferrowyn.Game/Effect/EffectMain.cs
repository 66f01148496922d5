namespace Ferrowyn.Game.Effect;

/// <summary>The base of every pooled battle effect.</summary>
/// <remarks>
/// A run is <see cref="OnStart"/>, then the creator's settings (place, power, pattern) in the same frame, then
/// <see cref="OnFirstMove"/> and <see cref="OnMove"/> from the next frame on, until <see cref="InitEffect"/> parks it.
/// </remarks>
public abstract class EffectMain : Component
{
    private static readonly Vector3 ParkingPlace = new(-500, 0, 0);

    private readonly Action<Entity> onFirstTouch;
    private HitMain? nowHit;
    private int EffectPattern;
    private bool firstMove;

    protected EffectMain() => onFirstTouch = HitEraseEvent;

    /// <summary>The damage of which each of its hit boxes takes a share.</summary>
    public long ShotPower { get; private set; }

    public AddHitDataBase? AwakeningHitDataBase { get; set; }

    /// <summary>Counts the starts, so that whoever keeps an effect can tell when the pool has given it to someone else.</summary>
    public int Run { get; private set; }

    protected CharaBase? charadata { get; private set; }

    public void SetCharaData(CharaBase chara) => charadata = chara;

    public CharaBase? getcharadata() => charadata;

    public void setPower(CharaBase? chara, long power) => (charadata, ShotPower) = (chara, power);

    public void pastePower(EffectMain source) => setPower(source.charadata, source.ShotPower);

    public void SetEffectPattern(int pattern) => EffectPattern = pattern;

    public int GetEffectPattern() => EffectPattern;

    /// <summary>Ends the effect and parks it in its pool. Its rotation, caster and pattern stay for the next run.</summary>
    public virtual void InitEffect()
    {
        returnHit();
        Tween.Stop(Entity);
        SetActive(false);
        Entity.SetParent(EffectManager.main.Entity);
        Entity.LocalScale = Vector3.One;
        LocalPosition = ParkingPlace;
        ShotPower = 0;
        AwakeningHitDataBase = null;
    }

    internal void Begin()
    {
        InitEffect();
        Run++;
        SetActive(true);
        OnStart();
        firstMove = true;
    }

    /// <summary>Destroys the effect, but not the box that it has borrowed.</summary>
    internal void Discard()
    {
        returnHit();
        Entity.Destroy();
    }

    protected static void PlaySound(SOUND_TYPE sound) => SoundManager.main.Play(sound);

    protected sealed override void Wake() => OnAwake();

    protected sealed override void Update()
    {
        if (firstMove)
        {
            firstMove = false;
            OnFirstMove();
        }

        if (IsActive)
        {
            OnMove();
        }
    }

    /// <summary>Called once, before the first run.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected virtual void OnFirstMove() { }

    protected virtual void OnMove() { }

    /// <summary>The box that the effect holds has touched its first enemy.</summary>
    protected virtual void HitEraseEvent(Entity enemy) { }

    /// <summary>The box made last, unless it has since gone back to the ring.</summary>
    protected HitMain? getHitObj() => nowHit.IsAlive() && nowHit.Entity.Parent == Entity ? nowHit : null;

    /// <summary>Makes a box that follows the effect, in place of the one it held. This is the only way an effect deals damage.</summary>
    protected HitMain hitCreate(in HitSpec hit)
    {
        returnHit();
        var damage = (long)(ShotPower * hit.PowerVal);
        nowHit = HitManager.Instance.hitAdd(
            charadata, LocalPosition, damage, hit.hitSize, hit.hitDead, hit.deadType, hit.hold, hit.holdRandom, hit.HitNum, hit.hitTimer, slipDamage: false);
        nowHit.Entity.SetParent(Entity);
        nowHit.LocalPosition = hit.pointAdd;
        nowHit.AwakeningHitDataBase = AwakeningHitDataBase;
        nowHit.HitEvent = onFirstTouch;
        return nowHit;
    }

    /// <summary>The direction of the party's target, or else of any enemy; 0 on an empty field.</summary>
    protected float CalculationEnemyAngle()
    {
        var enemy = PlayerManager.main.getEnemyTarget() ?? EnemyManager.main.getEnemyRandom();
        return enemy.IsAlive() ? Lib_MoveBase.getTargetAngle(Position, enemy.Position) : 0;
    }

    /// <summary>One frame's flight; a speed of 1 is 50 units a second.</summary>
    protected void Fly(float angle, float speed) => LocalPosition = Lib_MoveBase.MoveAngle(LocalPosition, angle, speed);

    protected void FollowCaster(float x, float y, float z = 0)
    {
        if (charadata.IsAlive())
        {
            Position = charadata.GetAnimePointBase() + new Vector3(x, y, z);
        }
    }

    /// <summary>Starts another effect where this one is.</summary>
    protected EffectMain Spawn(EFFECT_TYPE type, float scale = 1) => EffectManager.main.EffectCreate(type, LocalPosition, scale);

    /// <summary>A whole-numbered offset of up to <paramref name="reach"/> each way.</summary>
    protected static Vector3 Scatter(int reach) => new(Rng.Int(-reach, reach), Rng.Int(-reach, reach), 0);

    /// <summary>Counts a timer down by one frame, and ends the effect when it has run out.</summary>
    protected void EndWhenOver(ref float timer)
    {
        if ((timer -= Time.Delta) <= 0)
        {
            InitEffect();
        }
    }

    /// <summary>Counts a timer up by one frame; true, and back to zero, each time it reaches the interval.</summary>
    protected static bool Every(float interval, ref float timer)
    {
        if ((timer += Time.Delta) < interval)
        {
            return false;
        }

        timer = 0;
        return true;
    }

    private void returnHit()
    {
        getHitObj()?.Park();
        nowHit = null;
    }
}
