/*
 * Checks when enemies fire, what a shot takes from the battle timer and how the bad statuses add
 * up, wear off and are resisted. Enemies are placed by hand in an Arena and hit or weakened
 * through its static helpers. The battle timer does not run until a test starts it, and the attack
 * gauge waits for it, so starting and stopping the timer decides when shots are fired. Shooter
 * gives an enemy with a known delay and no chance to miss.
 */
using static Ferrowyn.Game.Data.SkillFixingBase.AWAKENING_SKILL_KIND;

namespace Ferrowyn.Tests.Enemy;

public sealed class AttackAndStatusTests
{
    /// <summary>
    /// The loss is cut to whole seconds: 1.5 takes 1. Attack down subtracts, 20 - 5 = 15, but no
    /// more than half: 20 with 15 down still takes 10, not 5. The loss does not fall below one
    /// second, as 1.5 with 5 down shows.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, 0, 1)]
    [InlineData(1, 30, 0, 3)]
    [InlineData(1.5f, 0, 5, 1)]
    [InlineData(20, 0, 5, 15)]
    [InlineData(20, 0, 15, 10)]
    public void A_shot_takes_whole_seconds_by_level_and_attack_down(float power, int level, int attackDown, int seconds)
    {
        using var arena = new Arena();
        var enemy = Shooter(arena, power);
        enemy.EnemyAttack.PowerAddToLevel(level);
        if (attackDown > 0)
        {
            Arena.Inflict(enemy, ATK_DOWN, 10, attackDown);
        }

        arena.Timer.StartTimerMove();
        arena.Game.RunUntil(() => arena.Game.All<EnemyWeapon>().Count > 0);
        // The timer is stopped as soon as the shot exists, so the difference measured below is
        // what the shot took and not time that ran by.
        arena.Timer.StopTimerMove();
        var before = arena.Timer.GetTimer();
        arena.Game.Run(2);

        Assert.Equal(seconds, before - arena.Timer.GetTimer(), tolerance: 0.01);
    }

    [Fact]
    public void The_gauge_waits_for_the_timer_and_for_a_stun_to_end()
    {
        using var arena = new Arena();
        var enemy = Shooter(arena, power: 1);
        // Two seconds with the timer stopped must not fill the gauge. The wait is then 3 seconds
        // of stun and 1 of gauge, 4 in all; any earlier filling would shorten it.
        arena.Game.Run(2);

        Arena.Inflict(enemy, STAN, 3);
        arena.Timer.StartTimerMove();

        Assert.Equal(4, arena.Game.RunUntil(() => arena.Game.All<EnemyWeapon>().Count > 0), tolerance: 0.1);
    }

    [Fact]
    public void An_eleventh_shot_is_dropped()
    {
        using var arena = new Arena();
        // The inclusive bound makes one shooter more than the limit. All of them fire after one
        // second, so the run of 1.1 seconds covers every attempt.
        for (var i = 0; i <= EnemyWeaponManager.MAX_ENEMY_WEAPON; i++)
        {
            Shooter(arena, power: 1);
        }

        arena.Timer.StartTimerMove();
        arena.Game.Run(1.1);

        Assert.Equal(EnemyWeaponManager.MAX_ENEMY_WEAPON, arena.Game.All<EnemyWeapon>().Count);
    }

    [Fact]
    public void Defence_down_adds_up_to_double_and_wears_off_entry_by_entry()
    {
        using var arena = new Arena();
        var enemy = arena.Spawn(life: 9999);
        Arena.Inflict(enemy, DEF_DOWN, 1, 150);
        Arena.Inflict(enemy, DEF_DOWN, 3, 25);
        Arena.Inflict(enemy, DEF_DOWN, 5, 25);

        // Hits fall at 0, 2, 4 and 6 seconds. At first 150 + 25 + 25 = 200 per cent is held to
        // 100, so 8 becomes 16. The entries then end after 1, 3 and 5 seconds, which leaves 50, 25
        // and 0 per cent: 12, 10 and 8.
        foreach (var expected in (int[])[16, 12, 10, 8])
        {
            Assert.Equal(expected, Arena.Hit(enemy, 8));
            arena.Game.Run(2);
        }
    }

    [Fact]
    public void Slip_bites_every_two_seconds_never_kills_and_shows_after_a_stun()
    {
        using var arena = new Arena();
        var enemy = arena.Spawn(life: 10);
        var icon = enemy.Entity.Find("EnemyBadStatus")!.Get<Sprite>()!;
        Arena.Inflict(enemy, SLIP, 20, 30.7f);
        Arena.Inflict(enemy, SLIP, 20, 40.2f);
        Arena.Inflict(enemy, STAN, 2);

        // The checks at 1.9 and 2.1 seconds enclose the first bite, which takes 7 of the 10 life
        // for both slips together. The stun ends at the same moment and gives the icon over to the
        // slip.
        arena.Game.Run(1.9);
        Assert.Equal((10, "status_stun"), (enemy.Status.hp, icon.PictureName));
        arena.Game.Run(0.2);
        Assert.Equal((3, "status_slip"), (enemy.Status.hp, icon.PictureName));
        arena.Game.Run(4);
        // Two more bites of 7 exceed the 3 life that is left. Life stops at 0 and the enemy still
        // does not count as dead.
        Assert.Equal((0, false), (enemy.Status.hp, enemy.getDead()));
    }

    [Theory]
    [InlineData(STAN, 80, 120)]
    [InlineData(DEF_DOWN, 55, 95)]
    [InlineData(SLIP, 300, 300)]
    public void A_boss_part_resists_all_but_slip_most_of_the_time(SkillFixingBase.AWAKENING_SKILL_KIND kind, int least, int most)
    {
        using var arena = new Arena();
        var part = arena.Spawn();

        var landed = Enumerable.Range(0, 300).Count(_ =>
        {
            // The part is made anew for each of the 300 tries, so that a status that landed before
            // is not counted again. The bounds allow for chance: they centre on 100 for a stun, a
            // third, and on 75 for defence down, a quarter.
            part.CreateData(ENEMY_TYPE.Boss, 1, 1, EnemyStatus.ENEMY_CONDITION.BOSS);
            Arena.Inflict(part, kind, 5);
            return part.EnemyBadStatusManager.IsEnemyBadStatus(kind);
        });

        Assert.InRange(landed, least, most);
    }

    /// <summary>An enemy that fires after a second and never misses.</summary>
    private static EnemyMove Shooter(Arena arena, float power)
    {
        var enemy = arena.Spawn();
        enemy.EnemyAttack.StartEnemyAttack(true, 1, new EnemyWeapon.EnemyWeaponStatus(power, MissPar: 0));
        return enemy;
    }
}
