/*
 * Resolves a contact that HitToEnemyDamage has let through, so the enemy is alive, the box had a
 * hit left and Attack is above zero. Strike makes the rolls first, then calls DamageExecution,
 * then ShowNumber, since a won roll can raise Attack and choose the number's style. Boxes that
 * deal slip damage skip both rolls, so a slip cannot awaken or inflict a further slip.
 */
using static Ferrowyn.Game.Data.SkillFixingBase;

namespace Ferrowyn.Game.Battle;

// One strike on one enemy: the awakening and slip rolls, the damage, and its number.
public sealed partial class HitMain
{
    private const int DamageLogLevel = 25;
    private const float DefenceDownSeconds = 8;
    private const float AttackDownSeconds = 10;
    private const float SlipChancePercent = 10;

    /// <summary>How much larger a number is drawn for each weakness of the enemy.</summary>
    private const float WeaknessEmphasis = 0.5f;

    private static readonly NumberStyle PlainNumber = new(Color.White, 1);
    private static readonly NumberStyle CriticalNumber = new(new Color(1, 0, 0), 2);
    private static readonly NumberStyle SlipNumber = new(new Color(1, 0, 1), 0.7f);

    private void Strike(EnemyMove enemy)
    {
        var style = SlipNumber;
        if (!_slipDamage)
        {
            // Must come before RollItemSlip and DamageExecution: a critical rewrites Attack, which
            // both then read.
            style = RollAwakening(enemy);
            RollItemSlip(enemy);
        }

        var killed = enemy.EnemyDamageManager.DamageExecution(out var dealt, Attack, charaData?.charaIndex ?? 0, DeadFlag, DeadType);
        if (_slipDamage && Library.DEBUG)
        {
            Library.LogNumber($"Slip{Attack}", DamageLogLevel);
            Library.LogNumber($"Slipdamage{dealt}", DamageLogLevel);
        }

        if (killed)
        {
            charaData?.getStatus().addSp(1);
        }

        ShowNumber(enemy, dealt, style);
    }

    /// <summary>
    /// Rolls the payload's chance: with per at 30, a roll below 70 fails and gives the plain style.
    /// The special's extra scale needs a won roll too, so a special's critical has scale 2 + 1 = 3.
    /// </summary>
    private NumberStyle RollAwakening(EnemyMove enemy)
    {
        if (AwakeningHitDataBase is not { } awakening || Rng.Float(0, 100) < 100 - awakening.per)
        {
            return PlainNumber;
        }

        var style = PlainNumber;
        switch (awakening.awakeningKind)
        {
            case AWAKENING_SKILL_KIND.CRITICAL:
                // Computed in double because float would round a large Attack; val is a
                // percentage, so 150 turns 200 into 300.
                Attack = (long)((double)awakening.val * Attack / 100);
                style = CriticalNumber;
                break;
            case AWAKENING_SKILL_KIND.STAN:
                // Here val counts tenths of a second, so 15 lasts 1.5 seconds.
                Inflict(enemy, AWAKENING_SKILL_KIND.STAN, awakening.val / 10, 0);
                break;
            case AWAKENING_SKILL_KIND.DEF_DOWN:
                Inflict(enemy, AWAKENING_SKILL_KIND.DEF_DOWN, DefenceDownSeconds, awakening.val);
                break;
            case AWAKENING_SKILL_KIND.ATK_DOWN:
                Inflict(enemy, AWAKENING_SKILL_KIND.ATK_DOWN, AttackDownSeconds, awakening.val);
                break;
        }

        return awakening.IsSpecial ? style with { Scale = style.Scale + 1 } : style;
    }

    private void RollItemSlip(EnemyMove enemy)
    {
        var slip = charaData is null ? 0 : GameManager.getInstance().specialItemDataBase.GetSlip(charaData.charakind);
        if (slip > 0 && Rng.Float(0, 100) <= SlipChancePercent)
        {
            // The strength is a percentage of Attack: a slip of 5 on 200 gives 10.
            Inflict(enemy, AWAKENING_SKILL_KIND.SLIP, GameConst.MAX_SLIP_TIMER, slip * Attack / 100);
        }
    }

    // The status's caption needs the box's place on the field, also while the box rides on an effect.
    private void Inflict(EnemyMove enemy, AWAKENING_SKILL_KIND kind, float seconds, float strength) =>
        enemy.EnemyBadStatusManager.AddBadStatusAndEffect(new EnemyBadStatus.BadStatus(charaData, kind, seconds, strength), manager.Entity.ToLocal(Position));

    /// <summary>
    /// Lowered defence replaces even the critical red and adds 0.5 to the scale; a weak target adds
    /// another 0.5.
    /// </summary>
    private void ShowNumber(EnemyMove enemy, long dealt, NumberStyle style)
    {
        if (!_slipDamage && enemy.EnemyBadStatusManager.isDefDown)
        {
            style = new(GameConst.EARTH_DAMAGE_COLOR, style.Scale + WeaknessEmphasis);
        }

        var shown = EffectManager.main.EffectCreate<Effect_Num>(EFFECT_TYPE.DamageNum);
        shown.setNum(dealt, style.Scale + (enemy.targetWeak ? WeaknessEmphasis : 0), style.Color, critical: false);
        shown.Position = enemy.Position;
    }

    private readonly record struct NumberStyle(Color Color, float Scale);
}
