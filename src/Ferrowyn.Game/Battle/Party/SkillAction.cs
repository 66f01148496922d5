/*
 * Holds the state that turns a running list of clip tags into hits and effects for one character.
 * Tags write the fields first, and a later Hit or CreateEffect reads whatever they hold at that
 * moment, so the order of tags in a clip matters. initActionStatus has to run before an attack's
 * first tag. Both kinds of output share the damage figure, the awakening data and the last known
 * enemy point.
 */
namespace Ferrowyn.Game.Battle;

/// <summary>The settings that a clip's tags have made so far, and the hits and effects made from them.</summary>
internal sealed class SkillAction(CharaBase chara)
{
    // These carry over from one attack to the next, so every skill clip opens by setting the first four.
    internal int skillPower = 100;
    internal int skillHitSize = 100;
    internal EffectConst.EFFECT_HIT_TARGET effectHitTarget;
    internal EffectConst.EFFECT_CREATE_TYPE effectCreateType;
    internal string targetParts = "";
    internal bool holdFlag;
    internal Vector3 holdHit;

    // These start afresh with each attack.
    internal float effectSize = 1f;
    internal float effectRandomPosition;
    internal float effectAngle;
    internal int effectPattern;
    internal int hitNum = 1;
    internal DEAD_TYPE DeadEnemyType = DEAD_TYPE.STRAIGHT;
    internal Vector3 PointAdd;
    internal Vector3 EFPointAdd;
    internal Vector3 EFScaleAdd;
    internal Vector3 holdRandomPoint;
    internal Vector3 blowPoint;

    private const float HitSeconds = 0.5f;

    private static readonly Color[] AuraColors =
    [
        new(1f, 0.5f, 0.5f, 1f),
        new(0.5f, 1f, 0.5f, 1f),
        new(0.5f, 0.5f, 1f, 1f),
        new(1f, 1f, 0.5f, 1f),
    ];

    private AddHitDataBase? _awakeningHitDataBase;
    /// <summary>
    /// The latest point at which EnemyPoint found a living target. It stands in once the target is
    /// dead or gone.
    /// </summary>
    private Vector3 oldEnemyPoint;

    public CharaBase Chara => chara;

    /// <summary>
    /// Worked out at each read, so a power tag between two hits changes only the second.
    /// </summary>
    private long Damage => SaveLoad.GetSkillDamageToBasePower(skillPower, chara.SkillSlot, chara.charakind);

    /// <summary>
    /// EFScaleAdd is zero until this sets it to one, and Place multiplies by it, so an effect made
    /// before the first call would have no width or height.
    /// </summary>
    public void initActionStatus(AddHitDataBase awakening)
    {
        effectSize = 1f;
        effectRandomPosition = effectAngle = 0f;
        effectPattern = 0;
        hitNum = 1;
        DeadEnemyType = DEAD_TYPE.STRAIGHT;
        PointAdd = EFPointAdd = holdRandomPoint = blowPoint = Vector3.Zero;
        EFScaleAdd = Vector3.One;
        _awakeningHitDataBase = awakening;
        // Taken at the start so that a target killed before the first enemy-aimed hit still leaves
        // a point to land on.
        oldEnemyPoint = EnemyPoint();
    }

    /// <summary>
    /// The other hit targets, the player's own among them, fall to the default and use the
    /// character's anchor. The enemy case also refreshes the remembered point.
    /// </summary>
    public void Hit(bool mayKill)
    {
        Vector3 point = effectHitTarget switch
        {
            EffectConst.EFFECT_HIT_TARGET.HIT_TARGET_ENEMY => oldEnemyPoint = EnemyPoint(),
            EffectConst.EFFECT_HIT_TARGET.HIT_TARGET_PARTS => chara.getAnimePlusePoint(targetParts),
            _ => chara.GetAnimePointBase(),
        };
        HitMain box = HitManager.Instance.hitAdd(
            chara, point + PointAdd, Damage, new Vector2(skillHitSize), mayKill, DeadEnemyType, TakeHoldPoint(), holdRandomPoint, hitNum, HitSeconds, slipDamage: false);
        box.SetBlow(blowPoint);
        box.AwakeningHitDataBase = _awakeningHitDataBase;
    }

    public void CreateEffect(EFFECT_TYPE kind)
    {
        EffectMain effect = EffectManager.main.EffectCreate(kind);
        effect.SetCharaData(chara);
        Place(effect.Entity);
        // A Vision effect is placed like the others but gets no power, pattern or awakening data.
        if (kind != EFFECT_TYPE.Vision)
        {
            effect.setPower(chara, Damage);
            effect.SetEffectPattern(effectPattern);
            effect.AwakeningHitDataBase = _awakeningHitDataBase;
        }
    }

    /// <summary>
    /// A colour number outside the table, such as 4 or -1, gives a white aura.
    /// </summary>
    public void ShowAura(int color)
    {
        SoundManager.main.Play(SOUND_TYPE.statusup);
        chara.AuraCreate(color >= 0 && color < AuraColors.Length ? AuraColors[color] : Color.White);
    }

    /// <summary>
    /// The random shift comes before EFPointAdd, so that offset moves the centre of the scatter. An
    /// effectSize of 2 with an EFScaleAdd.X of 1.5 gives a width scale of 3, and the depth scale is
    /// left as it was.
    /// </summary>
    private void Place(Entity effect)
    {
        Vector3 point = effectCreateType switch
        {
            EffectConst.EFFECT_CREATE_TYPE.Enemy => oldEnemyPoint = EnemyPoint(),
            EffectConst.EFFECT_CREATE_TYPE.My => chara.GetAnimePointBase(),
            _ => effect.Position,
        };
        if (effectRandomPosition != 0f)
        {
            point.X += Rng.Float(-effectRandomPosition, effectRandomPosition);
            point.Y += Rng.Float(-effectRandomPosition, effectRandomPosition);
        }

        // A little in front, and never at quite the depth of the effect before.
        point.Z -= Rng.Float(-0.55f, 0.55f) + 5f;
        effect.Position = point + EFPointAdd;
        effect.LocalScale = new Vector3(effectSize * EFScaleAdd.X, effectSize * EFScaleAdd.Y, effect.LocalScale.Z);
        effect.Rotation = effectAngle;
    }

    // A felled target flies off the field; the rest of the skill lands where it last stood.
    private Vector3 EnemyPoint() => chara.Target is { } enemy && !enemy.getDead() ? enemy.Position : oldEnemyPoint;

    /// <summary>
    /// Reading the hold point uses it up: the next hit passes zero unless new hold tags come first.
    /// </summary>
    private Vector3 TakeHoldPoint()
    {
        Vector3 point = holdFlag ? chara.GetAnimePointBase() + holdHit : Vector3.Zero;
        holdFlag = false;
        holdHit = Vector3.Zero;
        return point;
    }
}
