/*
 * Drives whole battles to check the speech bubbles of bosses: which lines come up for a stage and
 * level, that a boss beaten early says nothing, and that each boss line fits its bubble in four
 * languages. A bubble is found as a live BossSerihu object, and its text is compared with what the
 * running game gives for a line id.
 */
namespace Ferrowyn.Tests.Enemy;

public sealed class BossSpeechTests
{
    [Theory]
    [InlineData(200, 1, "bossMsg1-1-1 bossMsg1-1-2")]
    [InlineData(204, 1, "bossMsg7-1-1 bossMsg7-1-2 bossMsg7-1-3")]
    [InlineData(200, 2, "")]
    [InlineData(151, 1, "bossMsg4-2-1")]
    [InlineData(151, 5, "")]
    [InlineData(151, 10, "bossMsg4-3-1")]
    [InlineData(151, 30, "bossMsg4-4-1")]
    public void A_boss_speaks_the_lines_of_the_stages_rank_and_level(int stageId, int level, string lineIds)
    {
        using var game = TestGame.InBattle(stageId, new GameSetup { Edit = save => save.save_stage_level[stageId] = level });
        game.RunUntil(() => game.State == GAME_SCENE.BOSS_SCENE);
        foreach (var id in lineIds.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Each wait starts only after the former one has returned, so the ids are looked for
            // in speaking order. An empty list skips the loop and leaves just the checks for
            // silence.
            game.RunUntil(() => game.All<BossSerihu>().Any(bubble => bubble.nowSerihu == game.Text(id)), limitSeconds: 10);
        }

        game.Run(3.9);
        // The second look, one second later, catches a surplus line that would start after the
        // last expected bubble has gone.
        Assert.Empty(game.All<BossSerihu>());
        game.Run(1);
        Assert.Empty(game.All<BossSerihu>());
    }

    [Fact]
    public void A_boss_that_falls_before_its_first_word_stays_silent()
    {
        using var game = TestGame.FacingBoss(BOSS_TYPE.KingSlime);
        game.BeatBoss();
        game.Run(1);
        Assert.Empty(game.All<BossSerihu>());
    }

    [Fact]
    public void Every_boss_has_its_icon_name_and_lines_and_each_line_fits_the_bubble()
    {
        foreach (var language in (LANGUAGE_TYPE[])[LANGUAGE_TYPE.JAPAN, LANGUAGE_TYPE.ENG, LANGUAGE_TYPE.CHINA, LANGUAGE_TYPE.KOREAN])
        {
            using var game = TestGame.FacingBoss(BOSS_TYPE.BossKuzira, new GameSetup { Language = language, Edit = save => save.save_stage_level[202] = 2 });
            Assert.All(BossKind.All.Keys, type => Assert.NotNull(Assets.Picture(BossKind.IconOf(type))));
            Assert.All(BossKind.All.Values, kind => Assert.NotEmpty(game.Text(kind.NameId)));
            foreach (var line in BossKind.All.Values.SelectMany(kind => kind.Make().Design.Speech()).SelectMany(set => set.SerifuList))
            {
                EffectManager.main.EffectCreate<BossSerihu>(EFFECT_TYPE.BossSerihu).SettingSerihu(line);
                game.Step();
                // The line is passed as the failure message too, so a failing run names the text
                // that did not show.
                Assert.True(game.Shows(line), line);
                Assert.Empty(Tools.Shots.Album.TextFaults(game));
            }
        }
    }
}
