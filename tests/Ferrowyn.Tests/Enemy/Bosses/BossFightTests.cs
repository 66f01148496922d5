/*
 * Plays every boss through its entry, its fight, its death and a lost fight with a second try, and
 * checks how its parts take taps, hits and breaks. The bosses come from BossKind.All for the
 * general rules and from written tables for weak point order, life and gold. TestGame brings the
 * battle to a given moment, after which a test acts on the AttackPoints of game.Boss and watches
 * game.State. Tests that need long fights raise the life of the parts or add to the timer, so that
 * neither ends the battle too soon.
 */
namespace Ferrowyn.Tests.Enemy;

public sealed class BossFightTests
{
    private static readonly GameSetup OftenBeaten = new() { Edit = save => save[SAVE_KIND.KIND_LOSE] = 4 };

    /// <summary>
    /// Read from the table of bosses, so a boss added there joins the tests that use this data.
    /// </summary>
    public static TheoryData<BOSS_TYPE> Bosses => [.. BossKind.All.Keys];

    /// <summary>
    /// CHARA_MAHOU is left out because its shots burst on the first part in their way and need not
    /// land on the one tapped; it has a test of its own.
    /// </summary>
    public static TheoryData<CHARA_KIND> JobsThatClose => [.. CharacterTemplates.Kinds.Where(job => job != CHARA_KIND.CHARA_MAHOU)];

    /// <summary>
    /// Each digit is an index into AttackPoints: "3120" means that parts 3, 1, 2 and 0 are weak in
    /// turn. Since breaking the last one must bring BOSS_DEAD, the string has to name the whole
    /// sequence.
    /// </summary>
    [Theory]
    [InlineData(BOSS_TYPE.KingSlime, "3120")]
    [InlineData(BOSS_TYPE.KingSlime2, "3120")]
    [InlineData(BOSS_TYPE.KingMetal, "3120")]
    [InlineData(BOSS_TYPE.BossGolem, "543210")]
    [InlineData(BOSS_TYPE.BossKuzira, "012")]
    [InlineData(BOSS_TYPE.BossMukuro, "23415670")]
    [InlineData(BOSS_TYPE.BossDarkKing, "210")]
    [InlineData(BOSS_TYPE.BossDarkKingBroth, "23410")]
    [InlineData(BOSS_TYPE.BossDragon, "2310")]
    public void A_boss_enters_loses_its_weak_points_in_order_and_yields_the_victory(BOSS_TYPE type, string weakOrder)
    {
        using var game = TestGame.InTown();
        List<GAME_SCENE> states = [];
        game.Manager.OnSceneChange += states.Add;
        game.StartStage(TestGame.BossStageId(type));
        var fullTime = game.Timer().GetTimer();
        // Looks at every step of the entry and falls silent once BOSS_SCENE is in the list: until
        // then the clock stands at its full time and no enemy is targeted.
        game.Stepped += () =>
        {
            if (!states.Contains(GAME_SCENE.BOSS_SCENE))
            {
                Assert.Equal((false, fullTime), (game.Timer().IsStartTimer(), game.Timer().GetTimer()));
                Assert.Null(PlayerManager.main.getEnemyTarget());
            }
        };

        // The boss was made a tenth of a second before the battle began to run.
        Assert.Equal(BossPlay.EntrySeconds[type], 0.1 + game.RunUntil(() => game.State == GAME_SCENE.BOSS_SCENE), tolerance: 0.05);
        Assert.Equal([GAME_SCENE.STAGE_SETTING_SCENE, GAME_SCENE.BOSS_FIRST, GAME_SCENE.BATTLE_SCENE, GAME_SCENE.BOSS_SCENE], states);
        var parts = game.Boss.AttackPoints;
        foreach (var weak in weakOrder.Select(digit => parts[digit - '0']))
        {
            // The step lets the game choose the next weak point and move the marker to it after
            // the previous part broke.
            game.Step();
            // The inner Single fails unless exactly one part is weak, so an old mark that was not
            // cleared is caught too.
            Assert.Same(weak, Assert.Single(parts, part => part.targetWeak));
            Assert.Equal(weak.Position.XY, game.Find<WeakPointMarker>().Position.XY);
            weak.Break();
        }

        // No step lies between the last break and this check, so the state must change within the
        // break itself.
        Assert.Equal(GAME_SCENE.BOSS_DEAD, game.State);
        var waited = game.RunUntil(() => game.All<BossObj>().Count == 0);
        // A second call after the boss has gone must not start the wait anew. The time before and
        // after it still adds up to 6 seconds.
        BossManager.main.checkBossdead();
        Assert.Equal(6, waited + game.RunUntil(() => game.State == GAME_SCENE.VICTORY_SCENE), tolerance: 0.02);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_lost_fight_reaches_the_game_over_screen_and_can_be_tried_again(BOSS_TYPE type)
    {
        using var game = TestGame.FacingBoss(type, OftenBeaten);
        var (first, place) = (game.Boss, game.Boss.Position);
        // One part is broken before the defeat, so that the check of full life after the retry has
        // something to restore.
        first.AttackPoints[1].Break();
        game.RunOutOfTime();
        // The dragon takes 5.8 seconds to the game over screen and does not move; the other bosses
        // leave their place and need 2.1.
        Assert.Equal(type == BOSS_TYPE.BossDragon ? 5.8 : 2.1, game.RunUntil(() => game.IsOpen(UI_TYPE.UI_GAMEOVER)), tolerance: 0.05);
        Assert.Equal(type == BOSS_TYPE.BossDragon, first.Position == place);

        game.RunUntil(() => game.HasDialog);
        game.Tap("GameOverMsg8");
        game.RunUntil(() => game.State == GAME_SCENE.BOSS_SCENE);
        // Single shows that the old boss is gone, and NotSame that the new one is not the old one
        // put back in use.
        Assert.NotSame(first, Assert.Single(game.All<BossObj>()));
        Assert.All(game.Boss.AttackPoints, part => Assert.Equal(part.Status.maxHp, part.Status.hp));
        game.Tap(game.Boss.AttackPoints[0].Position.XY);
        Assert.True(game.Timer().IsStartTimer());
        game.BeatBoss();
        // The victory comes 6 seconds after the death, so a limit of 7 leaves one second to spare.
        game.RunUntil(() => game.State == GAME_SCENE.VICTORY_SCENE, limitSeconds: 7);
    }

    [Fact]
    public void Neither_taps_nor_the_auto_battle_start_the_clock_during_the_entry()
    {
        using var game = TestGame.AwaitingBoss(BOSS_TYPE.BossDarkKing, new GameSetup { AutoBattle = true });
        while (game.State != GAME_SCENE.BOSS_SCENE)
        {
            Assert.False(game.Timer().IsStartTimer());
            Assert.Null(PlayerManager.main.getEnemyTarget());
            // Nothing else in the loop moves the game on, so the loop relies on Tap to advance
            // time as well as to try to start the clock.
            game.Tap(new Vector2(150, 50));
        }

        // The pattern does not match null, so the wait goes on until the auto battle has chosen a
        // target and that target is the weak one.
        game.RunUntil(() => PlayerManager.main.getEnemyTarget() is { targetWeak: true }, limitSeconds: 6);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Every_part_can_be_tapped_flashes_when_hit_and_stays_grey_when_broken(BOSS_TYPE type)
    {
        using var game = TestGame.FacingBoss(type);
        var boss = game.Boss;
        // So much life keeps a part from breaking by a hit before the test breaks it on purpose.
        game.SetPartLives(100_000_000);
        // Parts and designs are paired by index, so the two lists must keep the same order.
        foreach (var (part, design) in boss.AttackPoints.Zip(boss.Design.Parts))
        {
            // Reads the colour of the first picture of the part: from the animation object if the
            // boss has one, else from the sprite with that picture name, of which there must be
            // just one.
            Color Look() => boss.animeObj?.ColorOf(design.Shown[0]) ?? game.All<Sprite>().Single(sprite => sprite.PictureName == design.Shown[0]).Color;

            game.Timer().AddTimer(100);
            game.Tap(part.Position.XY);
            Assert.Equal(part.getName(), PlayerManager.main.getEnemyTarget()?.getName());
            Assert.False(part.EnemyOutSide());
            Assert.NotEmpty(part.getName());
            part.Hit(1);
            game.Step();
            Assert.True(Look() is { R: 1, G: < 0.2f });
            part.Break();
            // Waits for the red flash to pass, so that the grey seen next is the lasting look of a
            // broken part.
            game.Run(1.1);
            Assert.True(Look() is { R: < 0.5f } grey && grey.R == grey.G);
        }
    }

    [Theory]
    [MemberData(nameof(JobsThatClose))]
    public void A_first_skill_lands_on_whichever_part_is_tapped(CHARA_KIND job)
    {
        foreach (var type in BossKind.All.Keys)
        {
            using var game = TestGame.FacingBoss(type, new GameSetup { Party = [job, CHARA_KIND.NONE, CHARA_KIND.NONE] });
            // Time is added at every step, so the clock cannot end a fight in which each part may
            // take up to 15 seconds to hit.
            game.Stepped += () => game.Timer().AddTimer(100);
            game.SetPartLives(100_000_000);
            foreach (var part in game.Boss.AttackPoints)
            {
                game.Run(1.1);
                game.Tap(part.Position.XY);
                // Read after the tap, so that damage done to this part on the way to an earlier
                // target does not count as the hit waited for.
                var life = part.Status.hp;
                game.RunUntil(() => part.Status.hp < life, limitSeconds: 15, $"a hit on {part.getName()} of {type}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void The_mage_whose_shots_burst_on_the_first_part_in_their_way_reaches_them_all_in_turn(BOSS_TYPE type)
    {
        using var game = TestGame.FacingBoss(type, new GameSetup { Party = [CHARA_KIND.CHARA_MAHOU, CHARA_KIND.NONE, CHARA_KIND.NONE], AutoBattle = true });
        game.Stepped += () => game.Timer().AddTimer(100);
        // With 1 life a part falls to the first hit and clears the way to the one behind it. The
        // boss dies within the limit only if every part in the sequence can be reached.
        game.SetPartLives(1);
        game.RunUntil(() => game.State == GAME_SCENE.BOSS_DEAD, limitSeconds: 60);
    }

    [Theory]
    [InlineData(201, 1, "50,10,10,10,10,10", 3)]
    [InlineData(202, 1, "98,1,1", 5)]
    [InlineData(203, 3, "20,30,5,5,10,10,10,10", 10)]
    [InlineData(205, 10, "50,30,10,10", 30)]
    [InlineData(206, 1, "50,20,10,10,10", 40)]
    public void Life_and_gold_grow_with_the_level_and_are_shared_among_the_parts(int stageId, int level, string percents, int goldFactor)
    {
        using var game = TestGame.InBattle(stageId, new GameSetup { Edit = save => save.save_stage_level[stageId] = level });
        var parts = game.Boss.AttackPoints;
        // At level 1 this is 25000 * 2 * 1.25 = 62500 and at level 10 it is 25000 * 11 * 3.5 =
        // 962500, before the factor of the stage. Dividing by 4.0 matters: with whole numbers
        // level 1 would lose its quarter.
        var life = 25000.0 * (level + 1) * (1 + level / 4.0) * (1 + StageDataBaseManager.getInstance().getNowSelStage().LifeVal);
        Assert.Equal(1, BossManager.main.GetBossMaxLife() / life, tolerance: 0.001);
        // The shares of each row add up to 100, so together the parts hold the whole life of the
        // boss.
        Assert.Equal(percents, string.Join(',', parts.Select(part => Math.Round(100 * part.Status.maxHp / life))));
        // For stage 201 at level 1 with six parts the range is 450 * 3 - 6 = 1344 to 479 * 3 =
        // 1437. Taking off one coin for each part allows for shares that are rounded down.
        Assert.InRange(parts.Sum(part => part.Status.gold), (200 * level + 250) * goldFactor - parts.Count, (230 * level + 249) * goldFactor);
    }

    [Fact]
    public void A_new_party_beats_the_first_boss_and_walks_back_while_he_melts()
    {
        using var game = TestGame.FacingBoss(BOSS_TYPE.KingSlime, new GameSetup { AutoBattle = true });
        game.RunUntil(() => game.State == GAME_SCENE.BOSS_DEAD, limitSeconds: 45);
        game.Run(1.2);
        Assert.All(game.All<CharaBase>(), member => Assert.True(member.Position.X < -50));
    }

    [Fact]
    public void A_frost_barrier_bursts_on_the_part_that_it_touches()
    {
        using var game = TestGame.FacingBoss(BOSS_TYPE.KingSlime);
        var (wearer, crown) = (PlayerManager.main.GetPlayer(0)!, game.Boss.AttackPoints[3]);
        wearer.Enabled = false;
        // Shifts the wearer by the gap between its anime point and the wanted spot, so that this
        // point, and not its origin, ends up 50 above the crown.
        wearer.Position += crown.Position + new Vector3(0, 50, 0) - wearer.GetAnimePointBase();
        EffectManager.main.EffectCreate(EFFECT_TYPE.FrostBaria).setPower(wearer, 100);
        game.RunUntil(() => game.All<FrostBirst>().Count > 0, limitSeconds: 1);
        // The burst must sit on the crown itself, not 50 higher where the barrier is.
        Assert.Equal(crown.Position.XY, game.Find<FrostBirst>().Position.XY);
    }

    [Fact]
    public void The_metal_king_shrugs_off_all_but_the_largest_hits()
    {
        using var game = TestGame.FacingBoss(BOSS_TYPE.KingMetal);
        var body = game.Boss.AttackPoints[0];
        body.Hit(80_000);
        Assert.Equal(body.Status.maxHp, body.Status.hp);
        body.Hit(100_000);
        // Even a hit of 100,000 takes a single point, while the 80,000 above took none.
        Assert.Equal(body.Status.maxHp - 1, body.Status.hp);
    }

    [Fact]
    public void The_first_boss_fight_waits_while_the_weak_point_is_explained()
    {
        using var game = TestGame.FacingBoss(BOSS_TYPE.KingSlime, new GameSetup { TutorialStep = 9, StoryProgress = 3 });
        Assert.Contains(game.Text("Tutorial16"), game.Dialog.Message);
        Assert.Equal(0, Time.Scale);
        game.Tap("DialogOk");
        // The wait has to move on while the scale is still 0; closing the dialog then brings it
        // back to 1 within a second.
        game.RunUntil(() => Time.Scale == 1, limitSeconds: 1);
    }
}
