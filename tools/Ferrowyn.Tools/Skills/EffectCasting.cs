namespace Ferrowyn.Tools.Skills;

/// <summary>Plays single effects on a <see cref="SkillRange"/>, without a skill's clip.</summary>
public static class EffectCasting
{
    public const long Power = 1000;

    /// <summary>Starts an effect as an animation tag of the range's fighter would.</summary>
    public static EffectMain Cast(this SkillRange range, EFFECT_TYPE kind, Vector3 point, int pattern = 0)
    {
        var effect = EffectManager.main.EffectCreate(kind, point);
        effect.Entity.Rotation = 0;
        effect.setPower(range.Member, Power);
        effect.SetEffectPattern(pattern);
        return effect;
    }

    /// <summary>Passes a harmless flame over the field, to light what has been left lying.</summary>
    public static void SweepWithFire(this SkillRange range) =>
        HitManager.Instance.hitAdd(range.Member, Vector3.Zero, 0, Canvas.Size * 2, false, DEAD_TYPE.HOT, Vector3.Zero, Vector3.Zero, 1, 0.2f, false);
}
