namespace Ferrowyn.Game.Effect;

/// <summary>The kinds of battle effect, how many of each may exist, and where animation tags aim them.</summary>
public static class EffectConst
{
    /// <summary>The most objects that the pool of each kind may hold, by kind value.</summary>
    public static readonly IReadOnlyList<int> EffectMax =
    [
        7, // Lightning
        4, // LightningHit
        5, // Slash
        1, // SlashCross
        1, // SlashTrain
        10, // SlashLine
        1, // SlashLineSP
        5, // SlashShot
        1, // Charge
        3, // CrossSlash
        35, // DamageNum
        15, // Impuct
        8, // ImpuctLine
        15, // Vision
        2, // BossDeadBom
        10, // Bom
        3, // LvUp
        3, // SkillLvUp
        6, // Ground
        6, // GroundSmale
        5, // FrostShot
        6, // FrostBaria
        1, // FrostBreath
        1, // FrostFlare
        1, // FreezeCloud
        1, // Hadou
        10, // HadouSmale
        1, // HadouUpper
        2, // Tornado
        4, // Aura
        10, // HitImpact
        10, // EarthShot
        15, // Freeze
        1, // Icicle
        1, // MagicSacle
        15, // FrostBirst
        1, // FreezeBarn
        10, // Flash
        3, // SkillSerihu
        1, // BossSerihu
        5, // SkillAwakening
        12, // LanceThrown
        1, // PowerLanceThrown
        1, // LanceSpecialBefore
        4, // LanceSpecialShot
        1, // FireBreath
        10, // FireDead
        1, // SpecialPichan
        6, // DoramuThrown
        6, // DoramuBom
        1, // OilShock
        1, // UnderFireBreath
        1, // FireBreathSkill3
        10, // AxShot
        1, // SpecialStop
    ];

    /// <summary>An effect kind; its name is also its template's name and the suffix of its "ef_" animation tag.</summary>
    public enum EFFECT_TYPE
    {
        Lightning,
        LightningHit,
        Slash,
        SlashCross,
        SlashTrain,
        SlashLine,
        SlashLineSP,
        SlashShot,
        Charge,
        CrossSlash,
        DamageNum,
        Impuct,
        ImpuctLine,
        Vision,
        BossDeadBom,
        Bom,
        LvUp,
        SkillLvUp,
        Ground,
        GroundSmale,
        FrostShot,
        FrostBaria,
        FrostBreath,
        FrostFlare,
        FreezeCloud,
        Hadou,
        HadouSmale,
        HadouUpper,
        Tornado,
        Aura,
        HitImpact,
        EarthShot,
        Freeze,
        Icicle,
        MagicSacle,
        FrostBirst,
        FreezeBarn,
        Flash,
        SkillSerihu,
        BossSerihu,
        SkillAwakening,
        LanceThrown,
        PowerLanceThrown,
        LanceSpecialBefore,
        LanceSpecialShot,
        FireBreath,
        FireDead,
        SpecialPichan,
        DoramuThrown,
        DoramuBom,
        OilShock,
        UnderFireBreath,
        FireBreathSkill3,
        AxShot,
        SpecialStop,
        Num,
    }

    /// <summary>Where an animation tag puts its hit box: on the attacker, on its target or on one of its bones.</summary>
    public enum EFFECT_HIT_TARGET
    {
        HIT_TARGET_PLATER,
        HIT_TARGET_ENEMY,
        HIT_TARGET_PARTS,
    }

    /// <summary>Where an animation tag puts its effect: where it places itself, on the attacker or on its target.</summary>
    public enum EFFECT_CREATE_TYPE
    {
        None,
        My,
        Enemy,
    }
}
