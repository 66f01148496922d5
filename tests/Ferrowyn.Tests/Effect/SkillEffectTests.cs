/*
 * Casts single skill effects at the target of a SkillRange and checks the damage, the number of
 * hit boxes or the landing places. LeftOfTarget sets the distance of the cast, Finish waits until
 * the effect has gone, and range.Damage then holds the sum to compare. Expected sums are written
 * as count times share, so that a failure shows which part is off. Each test case has its own
 * range, which the constructor sets up and Dispose ends.
 */
using Ferrowyn.Tools.Skills;

namespace Ferrowyn.Tests.Effect;

public sealed class SkillEffectTests : IDisposable
{
    private readonly SkillRange range = new(CHARA_KIND.CHARA_BRAVER);

    public SkillEffectTests() => range.SetUp();

    public void Dispose() => range.Dispose();

    /// <summary>
    /// Each sum lists the hits of one use: FreezeBarn deals 3 * 50 + 5 * 200 = 1150. For AxShot the
    /// pattern picks the axe, and EX_AX comes to 100 + 100 + 5 * 100 = 700. The two FireBreath rows
    /// bracket its reach: all five burns land from 250 away and none from 400.
    /// </summary>
    [Theory]
    [InlineData(EFFECT_TYPE.Lightning, 0, 0, 1000)]
    [InlineData(EFFECT_TYPE.FrostShot, 0, 300, 100 + 1000)]
    [InlineData(EFFECT_TYPE.FreezeBarn, 0, 0, 3 * 50 + 5 * 200)]
    [InlineData(EFFECT_TYPE.Icicle, 0, 0, 25 * 200 + 4000)]
    [InlineData(EFFECT_TYPE.FreezeCloud, 0, 0, 9 * 100)]
    [InlineData(EFFECT_TYPE.HadouSmale, 0, 300, 1000)]
    [InlineData(EFFECT_TYPE.Hadou, 0, 300, 100 + 9 * 100 + 1000)]
    [InlineData(EFFECT_TYPE.LanceThrown, 0, 300, 1000)]
    [InlineData(EFFECT_TYPE.AxShot, AxShot.L_AX, 300, 100 + 900)]
    [InlineData(EFFECT_TYPE.AxShot, AxShot.LAST_AX, 300, 100 + 900)]
    [InlineData(EFFECT_TYPE.AxShot, AxShot.EX_AX, 300, 100 + 100 + 5 * 100)]
    [InlineData(EFFECT_TYPE.SlashLineSP, 0, 400, 1000)]
    [InlineData(EFFECT_TYPE.FireBreath, 0, 250, 5 * 200)]
    [InlineData(EFFECT_TYPE.FireBreath, 0, 400, 0)]
    [InlineData(EFFECT_TYPE.SpecialPichan, 0, 0, 10 * 100)]
    public void An_effect_deals_its_shares_of_its_power_each_time_it_is_used(EFFECT_TYPE kind, int pattern, float distance, long damage)
    {
        for (var use = 0; use < 2; use++)
        {
            // Setting up again before each use makes Damage cover that use alone. The second round
            // must reach the same sum, so state left over from the first would show.
            range.SetUp();
            Finish(range.Cast(kind, LeftOfTarget(distance), pattern));
            Assert.Equal(damage, range.Damage);
        }
    }

    [Theory]
    [InlineData(EFFECT_TYPE.FrostBreath, 200, 50)]
    [InlineData(EFFECT_TYPE.FrostFlare, 350, 15)]
    [InlineData(EFFECT_TYPE.Tornado, 0, 13)]
    public void A_barrage_makes_a_bounded_number_of_boxes(EFFECT_TYPE kind, float distance, int boxes)
    {
        var effect = range.Cast(kind, LeftOfTarget(distance));
        var (made, last) = (0, (HitMain?)null);
        range.Game.Stepped += () =>
        {
            // SingleOrDefault throws on two boxes, so this also checks that the effect holds one
            // at a time. A box counts when it differs from the last one seen; in a gap without a
            // box the count and the last box stay as they are.
            var held = effect.Entity.GetInChildren<HitMain>().SingleOrDefault();
            (made, last) = held is null || held == last ? (made, last) : (made + 1, held);
        };
        Finish(effect);
        Assert.InRange(made, boxes - 1, boxes);
    }

    [Fact]
    public void The_first_two_burns_of_a_breath_cannot_kill()
    {
        range.SetUp(life: 1);
        range.Cast(EFFECT_TYPE.FireBreath, LeftOfTarget(150));
        range.Game.RunUntil(() => range.Target.getDead(), 2);
        // The target has 1 life, and the first two burns leave it alive although their damage is
        // counted. The third kills it, which makes 3 * 200 = 600.
        Assert.Equal(3 * 200, range.Damage);
    }

    [Fact]
    public void The_frost_barrier_stays_on_its_caster_and_breaks_after_twenty_touches()
    {
        var barrier = range.Cast(EFFECT_TYPE.FrostBaria, Vector3.Zero);
        // The caster is moved after the cast, so the barrier matches its X only if it follows. The
        // new place also brings it within touch of the target, where twenty touches of 50 add up
        // to 1000.
        range.Member.LocalPosition = LeftOfTarget(80);
        range.Game.Step(2);
        Assert.Equal(range.Member.GetAnimePointBase().X, barrier.Position.X, tolerance: 1);
        Finish(barrier);
        Assert.Equal(20 * 50, range.Damage);
    }

    [Fact]
    public void A_drum_explodes_only_once_it_lies_and_only_by_fire()
    {
        var drum = range.Cast(EFFECT_TYPE.DoramuThrown, new Vector3(-300, 0, 0));
        range.Game.Run(0.6);
        // At 0.6 seconds the drum is not yet lying, so the fire must leave it whole. The frost
        // burst a second later reaches it when it lies, but is not fire.
        range.SweepWithFire();
        range.Game.Run(1);
        FrostBirst.Create(drum.LocalPosition, drum, size: 250, power: 0.001f);
        range.Game.Run(1);
        Assert.True(drum.IsActive);

        drum.LocalPosition = LeftOfTarget(100);
        // Taken after the frost burst, so that the difference covers the explosion alone. The
        // lightning is cast 300 away from the target; a hit by it would add to the 900 and fail
        // the test.
        var before = range.Damage;
        range.Cast(EFFECT_TYPE.Lightning, LeftOfTarget(300));
        range.Game.RunUntil(() => !drum.IsActive, 1);
        Assert.Equal(900, range.Damage - before);
    }

    [Fact]
    public void Burning_oil_scorches_for_ten_seconds_and_sets_off_a_drum_in_its_reach()
    {
        var oil = range.Cast(EFFECT_TYPE.OilShock, LeftOfTarget(220));
        range.Game.Run(3);
        range.SweepWithFire();
        // The drum is thrown far from the flames and given 1.1 seconds to come to rest, since it
        // does not explode before it lies. Only then is it put on the target, in reach of the
        // burning oil.
        var drum = range.Cast(EFFECT_TYPE.DoramuThrown, new Vector3(-900, 0, 0));
        range.Game.Run(1.1);
        drum.LocalPosition = range.Target.LocalPosition;
        range.Game.RunUntil(() => !drum.IsActive, 1);
        Finish(oil);
        // The 900 of the drum is taken off first. What remains is the oil: 50 every half second
        // for ten seconds is 20 * 50 = 1000, with one bite of leeway.
        Assert.InRange(range.Damage - 900, 19 * 50, 20 * 50);
    }

    [Fact]
    public void Boulders_come_down_on_the_field_wherever_they_were_thrown()
    {
        var rocks = Enumerable.Range(0, 10).Select(i => range.Cast(EFFECT_TYPE.EarthShot, new Vector3(i * 200 - 1000, 0, 0))).ToList();
        var landings = new Dictionary<EffectMain, Vector2>();
        // A rock counts as landed once it holds a hit box. TryAdd keeps the first place, so later
        // steps with the same box do not overwrite it.
        range.Game.Stepped += () => rocks.Where(rock => rock.Entity.GetInChildren<HitMain>().Count > 0).ToList().ForEach(rock => landings.TryAdd(rock, rock.Position.XY));
        range.Game.Run(4);
        Assert.Equal(rocks.Count, landings.Count);
        Assert.All(landings.Values, spot => Assert.True(spot is { X: >= -125 and < 250, Y: >= -150 and < 100 }, $"{spot}"));
    }

    private Vector3 LeftOfTarget(float distance) => range.Target.LocalPosition - new Vector3(distance, 0, 0);

    private void Finish(EffectMain effect)
    {
        range.Game.RunUntil(() => !effect.IsActive, 20);
        // The extra 0.3 seconds let damage that arrives just after the effect has ended still be
        // counted.
        range.Game.Run(0.3);
    }
}
