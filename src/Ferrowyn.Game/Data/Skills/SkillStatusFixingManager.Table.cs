/*
 * Holds the balance figures of the jobs as plain rows, which BuildJob turns into SkillFixingBase
 * objects whenever a manager is constructed. Position carries meaning at both levels. A job's
 * index is looked up by CHARA_KIND and, plus one, forms its message ids, while a skill's index
 * picks its texts and decides whether it is the special. The rows hold no names, descriptions or
 * random weights, because BuildJob supplies those. Reordering rows therefore pairs figures with
 * another job's or skill's texts without any error.
 */
using static Ferrowyn.Game.Data.SkillFixingBase.AWAKENING_SKILL_KIND;

namespace Ferrowyn.Game.Data;

public sealed partial class SkillStatusFixingManager
{
    // Jobs in CHARA_KIND order, each with its special skill last.
    // An awakening reads: chance in percent, its rise per level, power, its rise per level, effect.
    private static readonly JobRow[] Jobs =
    [
        new("yusya",
        [
            new(Cooldown: 0, Power: 100, Hits: 2, new(10, 1, 200, 5, CRITICAL)),
            new(Cooldown: 5, Power: 350, Hits: 3, new(10, 1, 5, 1, ATK_DOWN)),
            new(Cooldown: 13, Power: 800, Hits: 4, new(10, 1, 15, 1, STAN)),
            new(Cooldown: 20, Power: 1200, Hits: 4, new(17, 2, 20, 1, DEF_DOWN)),
            new(Cooldown: 30, Power: 1750, Hits: 5, new(15, 2, 250, 5, CRITICAL)),
            new(Cooldown: 7, Power: 2900, Hits: 10, new(25, 3, 300, 10, CRITICAL)),
        ]),
        new("mahou",
        [
            new(Cooldown: 0, Power: 120, Hits: 4, new(12, 1, 3, 1, ATK_DOWN)),
            new(Cooldown: 6, Power: 360, Hits: 4, new(12, 1, 4, 1, ATK_DOWN)),
            new(Cooldown: 17, Power: 950, Hits: 5, new(12, 1, 5, 1, ATK_DOWN)),
            new(Cooldown: 20, Power: 1200, Hits: 3, new(15, 2, 5, 2, ATK_DOWN)),
            new(Cooldown: 25, Power: 1900, Hits: 4, new(15, 2, 300, 15, CRITICAL)),
            new(Cooldown: 10, Power: 2300, Hits: 10, new(25, 3, 300, 10, CRITICAL)),
        ]),
        new("senshi",
        [
            new(Cooldown: 0, Power: 100, Hits: 4, new(8, 1, 8, 1, DEF_DOWN)),
            new(Cooldown: 6, Power: 425, Hits: 3, new(7, 1, 8, 1, DEF_DOWN)),
            new(Cooldown: 14, Power: 750, Hits: 10, new(20, 2, 20, 2, DEF_DOWN)),
            new(Cooldown: 16, Power: 1200, Hits: 3, new(10, 2, 10, 1, DEF_DOWN)),
            new(Cooldown: 25, Power: 1800, Hits: 2, new(15, 2, 300, 15, CRITICAL)),
            new(Cooldown: 10, Power: 2300, Hits: 10, new(25, 3, 300, 10, CRITICAL)),
        ]),
        new("budou",
        [
            new(Cooldown: 0, Power: 130, Hits: 1, new(10, 1, 5, 1, STAN)),
            new(Cooldown: 3, Power: 290, Hits: 2, new(10, 2, 5, 1, STAN)),
            new(Cooldown: 6, Power: 600, Hits: 4, new(20, 2, 30, 2, STAN)),
            new(Cooldown: 15, Power: 1150, Hits: 3, new(15, 2, 20, 1, STAN)),
            new(Cooldown: 25, Power: 2230, Hits: 2, new(15, 2, 250, 10, CRITICAL)),
            new(Cooldown: 7, Power: 2000, Hits: 15, new(25, 3, 300, 10, CRITICAL)),
        ]),
        new("samurai",
        [
            new(Cooldown: 0, Power: 180, Hits: 1, new(10, 1, 200, 5, CRITICAL)),
            new(Cooldown: 8, Power: 450, Hits: 2, new(10, 1, 200, 5, CRITICAL)),
            new(Cooldown: 11, Power: 850, Hits: 2, new(10, 1, 250, 5, CRITICAL)),
            new(Cooldown: 18, Power: 1190, Hits: 3, new(15, 2, 250, 5, CRITICAL)),
            new(Cooldown: 30, Power: 2515, Hits: 3, new(15, 2, 300, 5, CRITICAL)),
            new(Cooldown: 15, Power: 3500, Hits: 7, new(25, 3, 300, 10, CRITICAL)),
        ]),
        new("hime",
        [
            new(Cooldown: 0, Power: 120, Hits: 1, new(12, 1, 4, 1, ATK_DOWN)),
            new(Cooldown: 6, Power: 300, Hits: 4, new(15, 1, 10, 1, STAN)),
            new(Cooldown: 13, Power: 840, Hits: 1, new(15, 1, 4, 2, ATK_DOWN)),
            new(Cooldown: 30, Power: 1300, Hits: 5, new(18, 2, 25, 1, STAN)),
            new(Cooldown: 35, Power: 2560, Hits: 2, new(18, 2, 25, 1, DEF_DOWN)),
            new(Cooldown: 15, Power: 2400, Hits: 7, new(25, 3, 300, 10, CRITICAL)),
        ]),
        new("pichan",
        [
            new(Cooldown: 0, Power: 165, Hits: 5, new(10, 1, 200, 5, CRITICAL)),
            new(Cooldown: 15, Power: 1200, Hits: 3, new(10, 1, 200, 5, CRITICAL)),
            new(Cooldown: 15, Power: 950, Hits: 5, new(10, 1, 10, 1, STAN)),
            new(Cooldown: 25, Power: 2200, Hits: 5, new(15, 2, 200, 5, CRITICAL)),
            new(Cooldown: 20, Power: 1800, Hits: 3, new(18, 2, 25, 1, DEF_DOWN)),
            new(Cooldown: 20, Power: 5000, Hits: 8, new(25, 3, 300, 10, CRITICAL)),
        ]),
    ];

    /// <summary>
    /// Icon goes unchanged into the job's charaIcon. The order of Skills is the order of
    /// AddSkillData calls, so it also fixes the index that getSkillPower and its siblings take: the
    /// third row of the first job gets the text ids player1Skill3 and playerer1SkillDetail3 from
    /// its position alone.
    /// </summary>
    private sealed record JobRow(string Icon, SkillRow[] Skills);

    /// <summary>
    /// Power and Hits end up as skillPower and skill_Area. The row at GameConst.SPECIAL_SKILL gets
    /// weight 0 and the special flag, the others get MAX_PAR. The Awakening object is handed on as
    /// it is, so managers built later share it, which works because it is immutable. With new(10,
    /// 1, 200, 5, CRITICAL), level 3 gives 10 + 1 * 3 = 13 percent and power 200 + 5 * 3 = 215.
    /// </summary>
    private sealed record SkillRow(float Cooldown, int Power, int Hits, SkillFixingBase.Awakening_Skill Awakening);
}
