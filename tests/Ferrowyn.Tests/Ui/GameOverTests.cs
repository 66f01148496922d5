/*
 * Checks what a lost battle gives and offers, depending on how many defeats the save already
 * counts. AfterDefeat makes the common start: a game in battle with the chosen count and no first
 * skill books, a loss, a press of back, and a wait for the game-over dialog. Each test then
 * answers that dialog and reads the game's state or the save.
 */
namespace Ferrowyn.Tests.Ui;

public sealed class GameOverTests
{
    [Theory]
    [InlineData(0, "GameOverMsg2", 3, 0, 0)]
    [InlineData(1, "GameOverMsg3", 0, 100_000, 0)]
    [InlineData(2, "GameOverMsg4", 0, 0, 0)]
    [InlineData(3, "GameOverMsg5", 0, 0, 120)]
    public void The_first_defeats_console_and_the_gift_is_saved_at_once(int defeatsSoFar, string message, long books, long gold, long crystals)
    {
        using var game = AfterDefeat(defeatsSoFar);
        Assert.Equal(game.Text(message), game.Dialog.Message);
        game.PressBack();
        game.Step();
        Assert.Equal(GAME_SCENE.STAGE_SELECT, game.State);

        // The gift is read after a relaunch, so it must have reached the save and not only the
        // running game.
        using var relaunched = game.Relaunch();
        var stock = SaveLoad.MaterialData;
        Assert.Equal((books, books, gold, crystals), (stock.GetSkillBock(0), stock.GetSkillBock(1), stock.getGold(), stock.GetCristal()));
        Assert.Equal(defeatsSoFar + 1, SaveLoad.GetLose());
    }

    [Theory]
    [InlineData("GameOverMsg7", GAME_SCENE.STAGE_SELECT)]
    [InlineData("GameOverMsg8", GAME_SCENE.BATTLE_SCENE)]
    public void Later_defeats_offer_the_way_home_or_a_retry(string choice, GAME_SCENE expected)
    {
        using var game = AfterDefeat(4);
        game.Tap(choice);
        game.Run(1);
        Assert.Equal((expected, false), (game.State, game.IsOpen(UI_TYPE.UI_GAMEOVER)));
    }

    [Fact]
    public void Leaving_the_quest_board_after_a_defeat_asks_again()
    {
        using var game = AfterDefeat(4);
        game.Tap("GameOverMsg9");
        game.PressBack();
        Assert.Equal(game.Text("GameOverMsg6"), game.Dialog.Message);
        // The count starts at 4 and the loss makes it 5; being asked a second time brings it to 6.
        Assert.Equal(6, SaveLoad.GetLose());

        game.Tap("GameOverMsg8");
        game.RunUntil(() => game.State == GAME_SCENE.BATTLE_SCENE, 2);
    }

    private static TestGame AfterDefeat(int defeatsSoFar)
    {
        // The books start at zero because the tests compare totals, which must hold nothing but
        // the gift.
        var game = TestGame.InBattle(1, new GameSetup { Edit = save => (save[SAVE_KIND.KIND_LOSE], save[SAVE_LONG_KIND.KIND_LONG_SKILL_BOCK1]) = (defeatsSoFar, 0) });
        game.LoseNow();
        game.PressBack();
        game.RunUntil(() => game.HasDialog, 4);
        Assert.True(game.IsOpen(UI_TYPE.UI_GAMEOVER));
        return game;
    }
}
