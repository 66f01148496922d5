/*
 * Maps every effect kind to the factory that builds it, and hands these factories to Templates
 * under names made from the kinds. Register does the handing over, and has to run before
 * EffectManager wakes, because its Wake looks up the path of each kind and logs those it does not
 * find. Later, when a pool has nothing parked and is below its cap, EffectManager creates an
 * object through the same PathOf. Both sides share that method, so the names cannot drift apart.
 */
using static Ferrowyn.Game.Effect.EffectConst.EFFECT_TYPE;
using Kind = Ferrowyn.Game.Effect.EffectConst.EFFECT_TYPE;

namespace Ferrowyn.Game.Effect;

/// <summary>What each kind of effect is made of: its class and, where a class serves several kinds, its look and settings.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// A new kind needs an entry here and a cap at the same index in EffectConst.EffectMax; without
    /// the entry it still compiles, but creating it throws. Each class must derive from EffectMain,
    /// which Func&lt;Component&gt; does not check. Looks are made inside the lambdas, so two
    /// effects of a kind never share one. Kind. is written out where a class has the kind's name,
    /// since the bare name would mean the class.
    /// </summary>
    private static readonly Dictionary<Kind, Func<Component>> Factories = new()
    {
        [Lightning] = () => new Effect_Lightning(),
        [LightningHit] = () => new Effect_NormalParticle(ElementLooks.Discharge(), MaxTimer: 0.7f),
        [Slash] = () => new Effect_Normal(BladeLooks.Crescent(), maxTimer: 0.45f),
        [SlashCross] = () => new Effect_CrossSlash(BladeLooks.Cut(-45, 1.7f), BladeLooks.FinishingCut(45, 1.7f)),
        [SlashTrain] = () => new Effect_Traiden(BladeLooks.Cut(-35, 1.1f), BladeLooks.Cut(35, 1.1f), BladeLooks.FinishingCut(-80, 1.7f)),
        [SlashLine] = () => new Effect_NormalParticle(BladeLooks.Cut(0, 1), MaxTimer: 0.45f),
        [Kind.SlashLineSP] = () => new SlashLineSP(),
        [Kind.SlashShot] = () => new SlashShot(),
        [Kind.Charge] = () => new Charge(),
        [CrossSlash] = () => new Effect_CrossSlash(BladeLooks.Cut(-45, 0.85f), BladeLooks.Cut(45, 0.85f)),
        [DamageNum] = () => new Effect_Num(),
        [Impuct] = () => new Effect_NormalParticle(ImpactLooks.Star(), MaxTimer: 0.45f),
        [ImpuctLine] = () => new Effect_Fist(BladeLooks.Thrust(), ImpactLooks.Star()),
        [Vision] = () => new EffectVision(),
        [BossDeadBom] = () => new Effect_BossDeadBom(),
        [Bom] = () => new EffectBom(),
        [LvUp] = () => new LvUpMove("EffectLevelUp", Hues.Gold),
        [SkillLvUp] = () => new LvUpMove("EffectSkillUp", Hues.Ice),
        [Ground] = () => new Effect_NormalParticle(ImpactLooks.Quake(), MaxTimer: 1.5f),
        [GroundSmale] = () => new Effect_NormalParticle(ImpactLooks.Dust(), MaxTimer: 0.9f),
        [Kind.FrostShot] = () => new FrostShot(),
        [Kind.FrostBaria] = () => new FrostBaria(),
        [Kind.FrostBreath] = () => new FrostBreath(),
        [Kind.FrostFlare] = () => new FrostFlare(),
        [Kind.FreezeCloud] = () => new FreezeCloud(),
        [Kind.Hadou] = () => new Hadou(WeaponLooks.SpiritWave().Scaled(1.6f), PowerShot: true),
        [HadouSmale] = () => new Hadou(WeaponLooks.SpiritWave().Scaled(0.85f), PowerShot: false),
        [Kind.HadouUpper] = () => new HadouUpper(),
        [Tornado] = () => new TornadoMove(),
        [Aura] = () => new AuraMove(),
        [HitImpact] = () => new Effect_NormalParticle(ImpactLooks.Smack(), MaxTimer: 0.6f),
        [Kind.EarthShot] = () => new EarthShot(),
        [Kind.Freeze] = () => new Freeze(),
        [Kind.Icicle] = () => new Icicle(),
        [MagicSacle] = () => new MoveMagicSacle(),
        [Kind.FrostBirst] = () => new FrostBirst(),
        [Kind.FreezeBarn] = () => new FreezeBarn(),
        [Kind.Flash] = () => new Flash(),
        [Kind.SkillSerihu] = () => new SkillSerihu(),
        [Kind.BossSerihu] = () => new BossSerihu(),
        [Kind.SkillAwakening] = () => new SkillAwakening(),
        [LanceThrown] = () => new LanceShot(WeaponLooks.Lance().Scaled(0.8f)),
        [PowerLanceThrown] = () => new LanceShot(WeaponLooks.RadiantLance().Scaled(1.15f)),
        [Kind.LanceSpecialBefore] = () => new LanceSpecialBefore(),
        [Kind.LanceSpecialShot] = () => new LanceSpecialShot(),
        [Kind.FireBreath] = () => new FireBreath(FireLooks.Breath(300, 200), FireSize: new(300, 200)),
        [FireDead] = () => new Effect_NormalParticle(FireLooks.Pyre(), MaxTimer: 1.6f),
        [Kind.SpecialPichan] = () => new SpecialPichan(),
        [Kind.DoramuThrown] = () => new DoramuThrown(),
        [DoramuBom] = () => new Effect_NormalParticle(FireLooks.DrumBlast(), MaxTimer: 1.5f),
        [Kind.OilShock] = () => new OilShock(),
        [UnderFireBreath] = () => new FireBreathUnder(),
        [FireBreathSkill3] = () => new FireBreath(FireLooks.FurnaceBreath(), FireSize: new(420, 260)),
        [Kind.AxShot] = () => new AxShot(),
        [Kind.SpecialStop] = () => new SpecialStop(),
    };

    /// <summary>
    /// Num only marks the end of the enum; if it were let through, EffectManager.Wake would report
    /// a missing template for it.
    /// </summary>
    public static IEnumerable<Kind> Kinds => Enum.GetValues<Kind>().Where(kind => kind != Num);

    /// <summary>
    /// The enum member's name becomes part of the key, so Slash gives "Effect/Slash", and renaming
    /// a member renames its template.
    /// </summary>
    public static string PathOf(Kind kind) => "Effect/" + kind;

    /// <summary>
    /// Stores the factories without running them, so no effect or look is built at this point.
    /// </summary>
    public static void Register()
    {
        foreach (var (kind, factory) in Factories)
        {
            Templates.Register(PathOf(kind), factory);
        }
    }
}
