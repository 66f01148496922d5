/*
 * Checks how EffectManager hands out, reuses and ends pooled effects, and how effects that change
 * or ignore Time.Scale behave. xUnit builds a new instance of the class for each test case, so the
 * constructor and Dispose give every case its own SkillRange and running game. The tests create
 * effects through Effects or range.Cast, move time on through range.Game and watch IsActive. Many
 * checks compare object identity, since a reused effect is the same instance with its state
 * started again.
 */
using Ferrowyn.Tools.Skills;

namespace Ferrowyn.Tests.Effect;

public sealed class EffectPoolTests : IDisposable
{
    private readonly SkillRange range = new(CHARA_KIND.CHARA_BRAVER);

    public EffectPoolTests() => range.SetUp();

    private static EffectManager Effects => EffectManager.main;

    public void Dispose() => range.Dispose();

    [Fact]
    public void A_pool_reuses_what_has_ended_and_at_its_cap_restarts_its_oldest()
    {
        // Fifteen effects fill the pool; names count from 0, so the last is Impuct14. The next
        // request finds none free and gets running[0], the oldest.
        var running = Enumerable.Range(0, 15).Select(_ => Effects.EffectCreate(EFFECT_TYPE.Impuct)).ToList();
        Assert.Equal("Impuct14", running[^1].Entity.Name);
        Assert.Same(running[0], Effects.EffectCreate(EFFECT_TYPE.Impuct));

        // After that restart running[1] is the oldest, yet the ended running[7] is handed out: a
        // free effect goes before a restart.
        running[7].InitEffect();
        Assert.Same(running[7], Effects.EffectCreate(EFFECT_TYPE.Impuct));

        // EffectOff ends the effects but keeps the instances in the pool, in their order.
        // EffectClear below drops them, so the next request builds a new one and the list holds
        // just that.
        Effects.EffectOff();
        Assert.Equal(running, Effects.GetEffectDataList(EFFECT_TYPE.Impuct));
        Assert.Empty(range.Game.All<EffectMain>());

        Effects.EffectClear();
        Assert.NotSame(running[0], Effects.EffectCreate(EFFECT_TYPE.Impuct));
        Assert.Single(Effects.GetEffectDataList(EFFECT_TYPE.Impuct));
    }

    [Fact]
    public void Every_kind_survives_a_restart_and_ends_by_itself_without_leaving_a_tint_behind()
    {
        EFFECT_TYPE[] endedByOthers = [EFFECT_TYPE.Aura, EFFECT_TYPE.MagicSacle];
        foreach (var kind in EffectTemplates.Kinds.Except(endedByOthers))
        {
            // The bound is inclusive, which gives one cast more than EffectMax for the kind, so
            // that the last one has to restart an effect that was used before.
            for (var use = 0; use <= EffectConst.EffectMax[(int)kind]; use++)
            {
                range.Cast(kind, Vector3.Zero);
                range.Game.Step(2);
            }

            range.Game.RunUntil(() => !Effects.Entity.Children.Any(effect => effect.ActiveSelf), 20, $"the end of {kind}");
            Assert.Equal(1, Time.Scale);
        }
    }

    [Fact]
    public void A_magic_circle_that_is_taken_over_while_it_shrinks_stays_with_its_new_owner()
    {
        var circle = Effects.EffectCreate<MoveMagicSacle>(EFFECT_TYPE.MagicSacle);
        circle.EndSacle();
        range.Game.Run(0.5);
        // The shrink lasts one second and is half done here. Had it gone on, the circle would be
        // gone long before the check 2 seconds later, so its being active shows that the new
        // request took over this instance and cancelled the shrink.
        Effects.EffectCreate(EFFECT_TYPE.MagicSacle);
        range.Game.Run(2);
        Assert.True(circle.IsActive);

        circle.EndSacle();
        Assert.Equal(1, range.Game.RunUntil(() => !circle.IsActive), tolerance: 0.05);
    }

    [Fact]
    public void An_after_image_shows_for_half_a_second_each_time_it_is_used()
    {
        // The second round would come out too short or too long if the effect kept its elapsed
        // time from the first use.
        for (var use = 0; use < 2; use++)
        {
            var vision = Effects.EffectCreate(EFFECT_TYPE.Vision);
            Assert.Equal(0.5, range.Game.RunUntil(() => !vision.IsActive), tolerance: 0.04);
        }
    }

    [Theory]
    [InlineData(Flash.FLASH_TYPE.Flash, 0.54f, false)]
    [InlineData(Flash.FLASH_TYPE.Fade, 0.3f, true)]
    [InlineData(Flash.FLASH_TYPE.FadeOut, 1, true)]
    public void A_flash_pulses_or_holds_even_while_time_stands_still(Flash.FLASH_TYPE course, float peak, bool holds)
    {
        // With the scale at 0 scaled time does not advance, so the overlay can change only if the
        // flash runs on unscaled time.
        Time.Scale = 0;
        var flash = Flash.Show(Flash.Color_Blue, course);
        var overlay = flash.Entity.GetInChildren<Sprite>().Single();
        var highest = 0f;
        // The highest alpha is gathered at every step because a pulse has already sunk again by
        // the end of the run.
        range.Game.Stepped += () => highest = Math.Max(highest, overlay.Alpha);
        range.Game.Run(2);
        Assert.Equal(peak, highest, tolerance: 0.001f);
        Assert.Equal((holds, new Color(0, 0, 1)), (flash.IsActive, overlay.Color.WithAlpha(1)));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_slow_motion_stop_restores_the_speed_unless_a_dialog_has_stopped_time(bool dialog, float speedAfter)
    {
        var stop = Effects.EffectCreate(EFFECT_TYPE.SpecialStop);
        range.Game.Step();
        Assert.Equal(0.25f, Time.Scale);
        if (dialog)
        {
            // With the dialog open the expected scale at the end is 0: the ending effect must not
            // write back 1 and set the battle going behind the dialog.
            range.Game.PressBack();
            Assert.True(range.Game.HasDialog);
        }

        range.Game.RunUntil(() => !stop.IsActive, 1);
        Assert.Equal(speedAfter, Time.Scale);
    }
}
