/*
 * Fires skills through a SkillRange, which sets one party member against one target, and checks
 * the damage, the target's state and the member's pose. Each range test calls SetUp first, then
 * either feeds single tags through Fire or starts a whole skill with Begin and lets the game run.
 * The theory over all jobs instead takes its reports from SkillReport, at normal and 2.5-fold
 * speed.
 */
using Ferrowyn.Tools.Skills;

namespace Ferrowyn.Tests.Battle;

public sealed class SkillTests
{
    public static TheoryData<CHARA_KIND> Jobs => [.. CharacterTemplates.Kinds];

    [Theory]
    [MemberData(nameof(Jobs))]
    public void Every_skill_can_kill_ends_and_has_the_damage_and_count_shown_at_the_inn_at_both_speeds(CHARA_KIND job) =>
        Assert.All([.. SkillReport.Measure(job, speed: 1), .. SkillReport.Measure(job, speed: 2.5f)], report => Assert.True(report.IsTrue, report.ToString()));

    [Fact]
    public void A_hold_serves_one_hit_and_a_damage_tag_never_kills()
    {
        using var range = new SkillRange(CHARA_KIND.CHARA_BRAVER);
        range.SetUp(life: 1);
        Fire(range, "Power_7", "HitSize_900", "HitTargetPlayer", "hold_x_40", "damage");
        // The target has 1 life and takes 7, yet is not dead, because a "damage" tag hurts without
        // killing.
        Assert.Equal((7, false, EnemyStatus.NOW_STATUS.HOLD), (range.Damage, range.Target.getDead(), range.Target.Status.nowStatus));

        range.SetUp();
        // The power and hold tags are not sent again: the hit still does 7, but the status is now
        // DAMAGE, since the first hit used up the hold.
        Fire(range, "attack");
        Assert.Equal((7, EnemyStatus.NOW_STATUS.DAMAGE), (range.Damage, range.Target.Status.nowStatus));
    }

    [Theory]
    [InlineData("awakening")]
    [InlineData("Power_lots")]
    [InlineData("ef_slash")]
    [InlineData("se_3")]
    public void A_faulty_tag_is_reported_and_changes_nothing(string tag)
    {
        using var range = new SkillRange(CHARA_KIND.CHARA_BRAVER);
        range.SetUp();
        // The faulty tag stands between two good ones, so the hit for 100 shows that the tags
        // after it still run.
        var errors = range.Game.ExpectErrors(() => Fire(range, "HitSize_900", tag, "attack"));
        Assert.Equal([$"CHARA_BRAVER_nowActionSkillIndex0===============EERRRR{tag}"], errors);
        Assert.Equal(100, range.Damage);
    }

    [Fact]
    public void The_warrior_holds_his_pose_under_an_aura_until_the_charge_is_over()
    {
        using var range = new SkillRange(CHARA_KIND.CHARA_SENSHI);
        var rig = range.Member.getCharaAnime().charaAnimation;
        range.SetUp();
        range.Begin(2);
        Assert.Equal(("powerSave", 1), (rig.Clip, range.Game.All<AuraMove>().Count));
        Assert.Equal(0.5, range.Game.RunUntil(() => rig.Clip == "smash"), tolerance: 0.04);
        Assert.Empty(range.Game.All<AuraMove>());
    }

    [Theory]
    [InlineData(CHARA_KIND.CHARA_BRAVER)]
    [InlineData(CHARA_KIND.CHARA_MAHOU)]
    public void A_member_blown_away_in_the_middle_of_a_skill_stays_away(CHARA_KIND job)
    {
        using var range = new SkillRange(job);
        range.SetUp();
        range.Begin(0);
        PlayerManager.main.PlayerDead();
        // Running on lets the rest of the skill play, so a late step that moved or revived the
        // member would show.
        range.Game.Run(3);
        Assert.Equal(CharaStatus.CHARA_ACT_STATUS.DEAD, range.Member.getStatus().act_Status);
        Assert.True(range.Member.Position.X < -Canvas.Width / 2);
    }

    [Fact]
    public void The_rest_of_a_skill_stays_on_the_field_when_its_target_is_knocked_off_it()
    {
        using var range = new SkillRange(CHARA_KIND.CHARA_BRAVER);
        range.SetUp(life: 1);
        range.Begin(GameConst.SPECIAL_SKILL);
        range.Target.Status.DeadType = DEAD_TYPE.STRAIGHT;
        // The target dies after the skill has begun, so the bolts still to come must be placed
        // without it on the field.
        range.Target.dead();
        range.Game.RunUntil(() => range.Game.All<Effect_Lightning>().Count == 5);
        Assert.True(range.Target.EnemyOutSide());
        Assert.All(range.Game.All<Effect_Lightning>(), bolt => Assert.InRange(bolt.Position.X, 0, 300));
    }

    private static void Fire(SkillRange range, params string[] tags)
    {
        // All tags are handed over in order with no frame between them; the run afterwards gives
        // the hit time to land.
        Array.ForEach(tags, range.Member.ActionMove);
        range.Game.Run(0.6);
    }
}
