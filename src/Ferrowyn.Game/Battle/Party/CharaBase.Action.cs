/*
 * Turns the tags of a playing clip into damage boxes and effects. AttackStart calls
 * initActionStatus, then ActionMove looks up the step for each tag and runs it on this member.
 * CreateHit and CreateEffect read whatever the fields hold at that moment, so a setting has to be
 * made before the hit or effect that needs it. Boxes and effects of one attack share its awakening
 * payload.
 */
namespace Ferrowyn.Game.Battle;

// The settings that a clip's tags have made so far, and the hits and effects made from them.
public abstract partial class CharaBase
{
    private const float HitSeconds = 0.5f;

    private static readonly Color[] AuraColors =
    [
        new(1f, 0.5f, 0.5f, 1f),
        new(0.5f, 1f, 0.5f, 1f),
        new(0.5f, 0.5f, 1f, 1f),
        new(1f, 1f, 0.5f, 1f),
    ];

    // These carry over from one attack to the next, so every skill clip opens by setting the first four.
    private int skillPower = 100;
    private int skillHitSize = 100;
    private EffectConst.EFFECT_HIT_TARGET effectHitTarget;
    private EffectConst.EFFECT_CREATE_TYPE effectCreateType;
    private string targetParts = "";
    /// <summary>
    /// Used up by the next hit: TakeHoldPoint clears this and holdHit, so one setting does not
    /// reach a second box.
    /// </summary>
    private bool holdFlag;
    private Vector3 holdHit;

    // These start afresh with each attack.
    private float effectSize = 1f;
    private float effectRandomPosition;
    private float effectAngle;
    private int effectPattern;
    private int hitNum = 1;
    private DEAD_TYPE DeadEnemyType = DEAD_TYPE.STRAIGHT;
    private Vector3 PointAdd;
    private Vector3 EFPointAdd;
    private Vector3 EFScaleAdd;
    private Vector3 holdRandomPoint;
    private Vector3 blowPoint;

    /// <summary>
    /// Replaced, not emptied, at each attack, so boxes and effects still alive from the last one
    /// keep the payload they were given.
    /// </summary>
    private AddHitDataBase _awakeningHitDataBase = new();
    private Vector3 oldEnemyPoint;

    /// <summary>
    /// Worked out at each read, so changing skillPower between two hits can give them different
    /// damage.
    /// </summary>
    private long SkillDamage => SaveLoad.GetSkillDamageToBasePower(skillPower, SkillSlot, charakind);

    /// <summary>Carries out one tag of the playing clip.</summary>
    public void ActionMove(string tag)
    {
        if (SkillTags.StepOf(tag) is { } step)
        {
            step(this);
        }
        else
        {
            Log.Error($"{Entity.Name}_nowActionSkillIndex{_nowActionSkillIndex}===============EERRRR{tag}");
        }
    }

    /// <summary>
    /// Must run before AwakeningSkill, which fills the payload made here. EFScaleAdd goes to One,
    /// not zero, because it multiplies the size of the effect.
    /// </summary>
    private void initActionStatus()
    {
        EraseAura();
        EraseMagicSacle();
        effectSize = 1f;
        effectRandomPosition = effectAngle = 0f;
        effectPattern = 0;
        hitNum = 1;
        DeadEnemyType = DEAD_TYPE.STRAIGHT;
        PointAdd = EFPointAdd = holdRandomPoint = blowPoint = Vector3.Zero;
        EFScaleAdd = Vector3.One;
        _awakeningHitDataBase = new AddHitDataBase();
        oldEnemyPoint = EnemyPoint();
    }

    private void CreateHit(bool mayKill)
    {
        var point = effectHitTarget switch
        {
            EffectConst.EFFECT_HIT_TARGET.HIT_TARGET_ENEMY => oldEnemyPoint = EnemyPoint(),
            EffectConst.EFFECT_HIT_TARGET.HIT_TARGET_PARTS => getAnimePlusePoint(targetParts),
            _ => GetAnimePointBase(),
        };
        var box = HitManager.Instance.hitAdd(
            this, point + PointAdd, SkillDamage, new Vector2(skillHitSize), mayKill, DeadEnemyType, TakeHoldPoint(), holdRandomPoint, hitNum, HitSeconds, slipDamage: false);
        // Set after hitAdd, whose InitHit clears the blow and the payload left from the box's last
        // use.
        box.SetBlow(blowPoint);
        box.AwakeningHitDataBase = _awakeningHitDataBase;
    }

    private void CreateEffect(EFFECT_TYPE kind)
    {
        var effect = EffectManager.main.EffectCreate(kind);
        effect.SetCharaData(this);
        PlaceEffect(effect.Entity);
        // A Vision effect is only given its character and placed; it gets no power, pattern or
        // payload.
        if (kind != EFFECT_TYPE.Vision)
        {
            effect.setPower(this, SkillDamage);
            effect.SetEffectPattern(effectPattern);
            effect.AwakeningHitDataBase = _awakeningHitDataBase;
        }
    }

    private void ShowAura(int color)
    {
        SoundManager.main.Play(SOUND_TYPE.statusup);
        // An index outside the four colours, such as -1 or 4, gives white.
        AuraCreate(color >= 0 && color < AuraColors.Length ? AuraColors[color] : Color.White);
    }

    private void PlaceEffect(Entity effect)
    {
        // With neither Enemy nor My, the effect keeps the place it was created at.
        var point = effectCreateType switch
        {
            EffectConst.EFFECT_CREATE_TYPE.Enemy => oldEnemyPoint = EnemyPoint(),
            EffectConst.EFFECT_CREATE_TYPE.My => GetAnimePointBase(),
            _ => effect.Position,
        };
        if (effectRandomPosition != 0f)
        {
            // A value of 20 shifts the effect by up to 20 either way, rolled separately for x and
            // y.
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
    private Vector3 EnemyPoint() => Target is { } enemy && !enemy.getDead() ? enemy.Position : oldEnemyPoint;

    /// <summary>
    /// Zero means no hold to HitMain, so a hit made without holdFlag leaves the enemy free.
    /// </summary>
    private Vector3 TakeHoldPoint()
    {
        var point = holdFlag ? GetAnimePointBase() + holdHit : Vector3.Zero;
        holdFlag = false;
        holdHit = Vector3.Zero;
        return point;
    }
}
