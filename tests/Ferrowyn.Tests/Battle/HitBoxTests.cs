/*
 * Checks how hit boxes strike, using a SkillRange that supplies the game, the attacking member and
 * the dummies. The constructor sets the range up once, and a test that needs other dummies calls
 * SetUp again before it places a box. Box puts a HitMain on the target through HitManager; the
 * game then steps, and the results are read from the range's damage, the target's state or the
 * number on screen. The last tests cover the reuse of boxes from the manager's ring.
 */
using Ferrowyn.Tools.Skills;
using static Ferrowyn.Game.Data.SkillFixingBase;

namespace Ferrowyn.Tests.Battle;

public sealed class HitBoxTests : IDisposable
{
    private readonly SkillRange range = new(CHARA_KIND.CHARA_BRAVER);

    public HitBoxTests() => range.SetUp();

    public void Dispose() => range.Dispose();

    [Fact]
    public void A_box_strikes_as_many_enemies_as_it_has_hits_and_each_only_once()
    {
        range.SetUp(crowd: 5);
        Box(100, hits: 3);
        range.Game.Step(2);
        Assert.Equal(3, range.DummiesStruck);

        range.SetUp();
        var box = Box(100, hits: 3);
        range.Game.Step(2);
        // Moving the box away and back makes it meet the same enemy twice. It was made with three
        // hits, so a total of 100 shows that an enemy already struck is passed over even while
        // hits remain.
        box.Entity.Y += 1000;
        range.Game.Step(2);
        box.Entity.Y -= 1000;
        range.Game.Step(2);
        Assert.Equal(100, range.Damage);
    }

    [Fact]
    public void Only_a_box_that_may_kill_kills_and_the_kill_feeds_the_special_gauge()
    {
        range.SetUp(life: 10);
        Box(1000, kills: false);
        range.Game.Step();
        Assert.False(range.Target.getDead());

        var gauge = range.Member.getStatus().Now_Sp;
        // Striking directly, without a game step, leaves only the kill to move the gauge between
        // the two readings.
        Box(1000).HitToEnemyDamage(range.Target);
        Assert.True(range.Target.getDead());
        Assert.Equal(gauge + 1, range.Member.getStatus().Now_Sp);
    }

    [Theory]
    [InlineData(100, false, 250, 2)]
    [InlineData(100, true, 250, 3)]
    [InlineData(0, true, 100, 1)]
    public void A_critical_multiplies_the_damage_and_shows_a_large_red_number(float chance, bool special, long damage, float size)
    {
        // The value is a percentage: 100 damage at 250 becomes 250. Being special changes only the
        // size of the number, from 2 to 3, and at a chance of 0 the plain 100 stays.
        Box(100).AwakeningHitDataBase = new() { awakeningKind = AWAKENING_SKILL_KIND.CRITICAL, val = 250, per = chance, IsSpecial = special };
        range.Game.Run(0.4);
        Assert.Equal(damage, range.Damage);
        AssertNumber(chance > 0 ? new Color(1, 0, 0) : Color.White, size);
    }

    [Fact]
    public void A_stun_lasts_a_tenth_of_its_strength_and_is_named_where_it_struck()
    {
        range.Cast(EFFECT_TYPE.SlashLineSP, range.Target.Position).AwakeningHitDataBase = new() { awakeningKind = AWAKENING_SKILL_KIND.STAN, val = 15, per = 100 };
        var statuses = range.Target.EnemyBadStatusManager;
        range.Game.RunUntil(() => statuses.isStan, 1);
        Assert.Equal(range.Target.Position.XY, range.Game.Find<SkillAwakening>().Position.XY);

        range.Target.Enabled = true;
        // The time that RunUntil returns is compared with a tenth of the strength, so 15 gives
        // 1.5.
        Assert.Equal(1.5, range.Game.RunUntil(() => !statuses.isStan), tolerance: 0.05);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1.2f)]
    public void Weaknesses_enlarge_the_number_but_a_slip_tick_ignores_lowered_defence(bool slip, float size)
    {
        range.Target.setTargetWeak(true);
        // The target is weak and has lowered defence in both cases, so only the slip flag can
        // account for the different colour and size.
        range.Target.EnemyBadStatusManager.AddBadStatusAndEffect(new(range.Member, AWAKENING_SKILL_KIND.DEF_DOWN, 8, 20), Vector3.Zero);
        Box(100, slip: slip);
        range.Game.Run(0.4);
        AssertNumber(slip ? new Color(1, 0, 1) : GameConst.EARTH_DAMAGE_COLOR, size);
    }

    [Fact]
    public void A_box_that_the_ring_has_handed_on_no_longer_answers_to_its_old_effect()
    {
        var wave = range.Cast(EFFECT_TYPE.HadouSmale, new Vector3(-300, 400, 0));
        range.Game.Step(2);
        var borrowed = wave.Entity.GetInChildren<HitMain>().Single();
        // Each call takes the next box from the ring until the one that the wave was using comes
        // round. No damage and no hits keep these boxes out of the total checked below.
        while (Box(0, hits: 0) != borrowed)
        {
        }

        borrowed.HitStart(100, range.Target.Position, new(50), true, DEAD_TYPE.BOUND, default, default, range.Member, 2, 1, false);
        range.Game.Step();
        Assert.Equal(100, range.Damage);
        Assert.True(wave.IsActive);

        // The wave is reset while its former box serves another strike. The box must stay active,
        // or an old effect could cut short an attack that is not its own.
        wave.InitEffect();
        Assert.True(borrowed.IsActive);
    }

    [Fact]
    public void A_new_ring_replaces_the_old_and_clearing_the_effects_spares_its_boxes()
    {
        HitManager.Instance.HitFirstSetting();
        range.Cast(EFFECT_TYPE.HadouSmale, new Vector3(-300, 400, 0));
        range.Game.Step(2);
        EffectManager.main.EffectClear();
        range.Game.Step();
        // Inactive boxes are counted too. A leftover first ring would push the count above
        // HIT_MAXNUM, and boxes removed along with the effects would bring it below.
        Assert.Equal(GameConst.HIT_MAXNUM, Scene.Root.GetInChildren<HitMain>(includeInactive: true).Count);
    }

    private HitMain Box(long damage, int hits = 1, bool kills = true, bool slip = false) =>
        HitManager.Instance.hitAdd(range.Member, range.Target.Position, damage, new(100), kills, DEAD_TYPE.STRAIGHT, default, default, hits, 1, slip);

    private void AssertNumber(Color color, float size)
    {
        Assert.Equal(color, range.Game.Find<DigitRow>().Entity.Tint);
        // The scale on screen is 0.8 times the nominal size, so a size of 2 is expected as 1.6.
        Assert.Equal(size * 0.8f, range.Game.Find<Effect_Num>().Entity.LocalScale.X, tolerance: 0.001f);
    }
}
