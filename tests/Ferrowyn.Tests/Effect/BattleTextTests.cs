/*
 * Checks the text that floats over a battle (damage numbers, counters, boss lines and skill
 * call-outs) and the bursts shown where the player touches. Each test starts its own battle or
 * bare engine, makes the object through EffectManager or under Scene.Root, lets game time pass and
 * then reads back what is drawn. The results are taken from sprites and their canvas rectangles,
 * not from the values passed in; DigitsOf turns drawn digits back into a string for this. The game
 * or engine is a using variable, so it ends with the test, even a failed one.
 */
using Ferrowyn.Tools.Shots;

namespace Ferrowyn.Tests.Effect;

public class BattleTextTests
{
    /// <summary>
    /// The cases sit at the edges of what can be shown: an amount below zero reads 0, and
    /// 10,000,000,001 has eleven digits and so becomes ten nines. The length of the shown text also
    /// sets the lifetime: 12045 has five digits and lasts 5 * 0.25 + 0.75 = 2 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-5, "0")]
    [InlineData(12_045, "12045")]
    [InlineData(10_000_000_001, "9999999999")]
    public void A_damage_number_shows_its_digits_and_at_most_ten_nines(long damage, string shown)
    {
        using var game = TestGame.InBattle(1);
        var number = EffectManager.main.EffectCreate<Effect_Num>(EFFECT_TYPE.DamageNum);
        number.setNum(damage, 1, Color.White, critical: false);
        Assert.Equal(shown, DigitsOf(number));

        // A quarter of a second for each digit and one more, then half a second of fading.
        Assert.Equal(shown.Length * 0.25 + 0.75, game.RunUntil(() => !number.IsActive), tolerance: 0.05);
    }

    [Fact]
    public void A_counter_redraws_only_for_a_new_number()
    {
        using var engine = new TestEngine();
        var counter = Scene.Root.Child(new number());
        // The tuple is evaluated from left to right, so the three calls run in this order. Show(0)
        // answers false on a fresh counter, which means that zero does not count as a new number
        // there.
        Assert.Equal((false, true, false), (counter.Show(0), counter.Show(1205), counter.Show(1205)));
        Assert.Equal("1205", DigitsOf(counter));
    }

    [Fact]
    public void A_boss_line_is_typed_ten_characters_a_second_and_then_stays_for_three()
    {
        using var game = TestGame.InBattle(1);
        var line = EffectManager.main.EffectCreate<BossSerihu>(EFFECT_TYPE.BossSerihu);
        line.SettingSerihu("Go to bed");
        // At ten characters a second, 0.35 falls midway between two letters, so a small difference
        // in step length does not change the result.
        game.Run(0.35);
        Assert.Equal("Go", line.nowSerihu);
        game.RunUntil(() => line.nowSerihu == "Go to bed", 1);
        // The run before this one stopped as soon as the line was complete, so the three seconds
        // are counted from the last letter and not from the start of typing.
        Assert.Equal(3, game.RunUntil(() => !line.IsActive), tolerance: 0.05);
    }

    [Theory]
    [InlineData(LANGUAGE_TYPE.JAPAN)]
    [InlineData(LANGUAGE_TYPE.ENG)]
    [InlineData(LANGUAGE_TYPE.CHINA)]
    [InlineData(LANGUAGE_TYPE.KOREAN)]
    public void Every_skill_name_and_boss_line_fits_its_bubble_and_the_bubble_the_view(LANGUAGE_TYPE language)
    {
        using var game = TestGame.InBattle(1, new GameSetup { Language = language });
        var caller = PlayerManager.main.GetPlayer(0)!;
        // The caller is switched off so that its own behaviour does not move it from the spot set
        // below, which the bubble is tested against.
        caller.Enabled = false;
        caller.LocalPosition = new Vector3(280, 0, 0);
        var ids = MasterTable.Load("msg_master").Rows.Select(row => row.Text(0)).ToList();
        // The slice drops the last character, so an id matches when it starts with "player" and
        // has "Skill" just before one final character. The prefix test must come first: it rules
        // out an empty id, on which the slice would throw.
        var skills = ids.Where(id => id.StartsWith("player", StringComparison.Ordinal) && id[..^1].EndsWith("Skill", StringComparison.Ordinal)).ToList();
        var lines = ids.Where(id => id.StartsWith("bossMsg", StringComparison.Ordinal)).ToList();
        // The exact count keeps the loop honest: if ids were renamed and the filter matched fewer,
        // the test would otherwise pass without looking at them. It has to be changed when skills
        // are added.
        Assert.Equal(42, skills.Count);
        Assert.NotEmpty(lines);
        foreach (var id in skills.Concat(lines))
        {
            // Ends the bubble of the previous id, so that the Find below meets the one made in
            // this round.
            EffectManager.main.EffectOff();
            if (skills.Contains(id))
            {
                EffectManager.main.EffectCreate<SkillSerihu>(EFFECT_TYPE.SkillSerihu).SettingSerihu(caller, game.Text(id) + "!");
            }
            else
            {
                var line = EffectManager.main.EffectCreate<BossSerihu>(EFFECT_TYPE.BossSerihu);
                line.SettingSerihu(game.Text(id));
                line.LocalPosition = new Vector3(180, 375, -200);
            }

            game.Run(0.25);
            var bubble = game.Find<SpeechBubble>();
            var frame = bubble.Entity.GetInChildren<Sprite>()[0].CanvasBounds;
            Assert.Empty(Album.TextFaults(game));
            Assert.True(bubble.Label.FittedSize >= 22, $"{id} shrinks to {bubble.Label.FittedSize}");
            // A rectangle that equals its intersection with another lies wholly inside it. This
            // line puts the text inside the bubble, and the next one puts the bubble inside the
            // view.
            Assert.Equal(bubble.Label.CanvasBounds, bubble.Label.CanvasBounds.Intersect(frame));
            Assert.Equal(frame, frame.Intersect(Canvas.Bounds));
        }
    }

    [Theory]
    [InlineData(40)]
    [InlineData(-60)]
    public void Numbers_and_call_outs_that_would_cover_each_other_are_set_apart(float standingHeight)
    {
        using var game = TestGame.InBattle(1);
        var party = game.All<CharaBase>();
        foreach (var (member, i) in party.Select((member, i) => (member, i)))
        {
            member.Enabled = false;
            // Disabling the member does not end a tween already running on its entity, so that is
            // stopped separately before the position is set.
            Tween.Stop(member.Entity);
            // Neighbours stand 30 apart and 20 lower each, far too close for their bubbles: with a
            // standing height of 40 the first three are at (-60, 40), (-30, 20) and (0, 0).
            member.LocalPosition = new Vector3(-60 + (i * 30), standingHeight - (i * 20), 0);
            EffectManager.main.EffectCreate<SkillSerihu>(EFFECT_TYPE.SkillSerihu).SettingSerihu(member, "Twin Swallows!");
        }

        (long Damage, float X)[] hits = [(3787, 0), (518, 0), (526, 40), (500, 70), (12, 0)];
        foreach (var (damage, x) in hits)
        {
            var number = EffectManager.main.EffectCreate<Effect_Num>(EFFECT_TYPE.DamageNum);
            number.setNum(damage, 1, Color.White, critical: false);
            // Three of the five hits share X = 0, so they would lie on top of each other if
            // nothing moved them. The position is set after setNum, so the spacing cannot rest on
            // where the number was during that call.
            number.Position = new Vector3(x, 0, 0);
        }

        game.Run(0.3);
        Rect[] bubbles = [.. game.All<SpeechBubble>().Select(bubble => bubble.Entity.GetInChildren<Sprite>()[0].CanvasBounds)];
        // The rectangle of a number is the union of its digits. Aggregate has no seed here and
        // throws on an empty row, so a row without digits fails the test too.
        Rect[] numbers = [.. game.All<DigitRow>().Select(row => row.Entity.GetInChildren<Sprite>().Select(digit => digit.CanvasBounds).Aggregate((a, b) => a.Union(b)))];
        Assert.Equal((party.Count, hits.Length), (bubbles.Length, numbers.Length));
        Assert.All(bubbles, bubble => Assert.True(bubble.Max.Y <= 365, $"{bubble} reaches under the battle display"));
        foreach (var drawn in new[] { bubbles, numbers })
        {
            for (var i = 0; i < drawn.Length; i++)
            {
                // Comparing with the later entries alone covers each pair once and never an entry
                // with itself. For the last index the slice is empty and the check passes.
                Assert.All(drawn[(i + 1)..], other => Assert.True(drawn[i].Intersect(other).IsEmpty, $"{drawn[i]} covers {other}"));
            }
        }
    }

    [Fact]
    public void A_sixth_touch_takes_the_burst_of_the_first()
    {
        using var engine = new TestEngine();
        var touches = Scene.Root.Child(new TouchEffectController());
        for (var touch = 1; touch <= 6; touch++)
        {
            engine.Tap(new Vector2(touch * 10, 0));
        }

        // The taps were at X = 10 to 60. Five bursts exist, and the sixth touch moved the first of
        // them from 10 to 60 while it kept its place among the children.
        Assert.Equal([60, 20, 30, 40, 50], touches.Entity.Children.Select(burst => burst.X));
    }

    /// <summary>
    /// Digits are sorted by X because child order need not be reading order. The last character of
    /// the picture name is taken as the digit, so the pictures must keep names that end in it.
    /// </summary>
    private static string DigitsOf(Component shown) =>
        string.Concat(shown.Entity.GetInChildren<Sprite>().OrderBy(digit => digit.Entity.X).Select(digit => digit.PictureName[^1]));
}
