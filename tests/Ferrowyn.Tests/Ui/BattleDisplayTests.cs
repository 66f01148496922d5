/*
 * Checks what the battle screen shows and which input it accepts: life bars, special skill boxes,
 * the retreat question and the switches. Each test starts stage 1 through TestGame.InBattle and
 * then either calls UI_Battle directly or taps as a player would. Time.Scale shows whether the
 * battle is standing still and at what speed it resumes.
 */
namespace Ferrowyn.Tests.Ui;

public sealed class BattleDisplayTests
{
    /// <summary>
    /// At 25 of 100 the text is red, at 50 yellow. 50.9 is shown as 50 but stays white, so the
    /// colour follows the exact value and not the rounded one. With an enemy count given, the bar
    /// shows a number of enemies instead of life points.
    /// </summary>
    [Theory]
    [InlineData(25f, 0, "[ffffff][ff0000]HP25/100")]
    [InlineData(50f, 0, "[ffffff][ffff00]HP50/100")]
    [InlineData(50.9f, 0, "[ffffff][ffffff]HP50/100")]
    [InlineData(18f, 1, "18体")]
    public void A_bar_words_and_colours_its_value(float value, int enemyNum, string expected)
    {
        using var game = TestGame.InBattle(1);
        UI_Battle.main.SettingMaxLife(100, "Foe", "", isPlayer: false);
        UI_Battle.main.UpdateLifePoint(value, isPlayer: false, enemyNum);
        Assert.Contains(game.Labels, label => label.Text == expected);
    }

    [Fact]
    public void The_trail_stays_at_the_first_hit_and_then_drains()
    {
        using var game = TestGame.InBattle(1);
        // Both sides have a trail with this picture; the last one belongs to the enemy.
        var trail = game.All<Sprite>().Last(sprite => sprite.PictureName == "battle_bar_trail");
        UI_Battle.main.SettingMaxLife(100, "Foe", "", isPlayer: false);
        foreach (var life in (float[])[80, 40])
        {
            UI_Battle.main.UpdateLifePoint(life, isPlayer: false);
            UI_Battle.main.SetTimeDamageDisplay(isPlayer: false);
            game.Run(0.7);
            // The second hit comes after 0.7 seconds and restarts the wait, so the trail still
            // stands at the first hit's 0.8 when 1.4 seconds have passed.
            Assert.Equal(0.8f, trail.Fill);
        }

        // Of the 0.8 seconds of waiting, 0.7 have passed since the last hit. The remaining 0.1 and
        // 1.6 seconds of draining follow before the trail is hidden.
        Assert.Equal(0.1 + 1.6, game.RunUntil(() => !trail.Enabled), 0.05);
    }

    [Fact]
    public void A_box_fires_its_special_only_when_it_is_learned_and_full()
    {
        // Skill level 0 means that the second member, the mage, has not learned the special. The
        // boxes are named after the member's index.
        using var game = TestGame.InBattle(1, new GameSetup { Edit = save => save.skill_Levels[1, GameConst.SPECIAL_SKILL] = 0 });
        game.Run(2);
        var (hero, mage) = (PlayerManager.main.GetPlayer(0)!.getStatus(), PlayerManager.main.GetPlayer(1)!.getStatus());
        var unlearned = game.Buttons.Single(button => button.Entity.Name == "1");
        hero.addSp(1);
        game.Tap(game.Buttons.Single(button => button.Entity.Name == "0"));
        // One point is not a full gauge, so the tap must not spend it.
        Assert.NotEqual(0, hero.Now_Sp);

        hero.addSp(100);
        mage.addSp(100);
        game.Run(0.5);
        game.Tap("BattleSpecialReady");
        game.Tap(unlearned);

        Assert.Contains("----", TestEngine.TextsOn(unlearned));
        // The hero's full gauge was spent, while the mage's stays full because an unlearned skill
        // cannot fire.
        Assert.Equal((0, 100), (hero.Now_Sp, mage.Now_Sp));
        Assert.False(game.Shows(game.Text("BattleSpecialReady")));

        SaveLoad.MySystemData.skill_Levels[1, GameConst.SPECIAL_SKILL] = 1;
        // Adding a point must be enough to update the box to the newly learned skill, with no
        // frame in between.
        mage.addSp(1);
        Assert.Contains(game.Text("BattleSpecial"), TestEngine.TextsOn(unlearned));
    }

    [Fact]
    public void The_battle_stands_still_behind_the_retreat_question_however_often_it_is_asked()
    {
        using var game = TestGame.InBattle(1, new GameSetup { Edit = save => save.SetGameSpeed(1) });
        game.PressBack();
        // Minimising and restoring must not stack a second question on the one already open.
        game.Minimise();
        game.Restore();
        game.Step();
        Assert.Single(game.All<DialogBase>());
        Assert.Equal(0, Time.Scale);

        game.Tap("DialogNo");
        // The battle resumes at the chosen speed, not at 1.
        Assert.Equal(1.5f, Time.Scale);

        game.PressBack();
        game.Tap("DialogYes");
        game.Run(1);
        Assert.Equal((GAME_SCENE.STAGE_SELECT, 1, false), (game.State, Time.Scale, game.IsOpen(UI_TYPE.UI_BATTLE)));
    }

    [Fact]
    public void The_switches_and_the_retreat_question_work_only_while_the_battle_runs()
    {
        using var game = TestGame.InBattle(1);
        game.Tap("BattleUI3");
        game.Tap(game.Buttons.Single(button => button.Entity.Name == "speedButton"));
        Assert.True(SaveLoad.MySystemData.GetGameAuto());
        Assert.True(game.Shows("1.5x"));

        game.WinNow();
        game.Tap("BattleUI2");
        game.PressBack();
        // The battle is already won, so the tap must leave automatic mode on and the back key must
        // not ask about retreat.
        Assert.True(SaveLoad.MySystemData.GetGameAuto());
        Assert.False(game.HasDialog);
    }
}
