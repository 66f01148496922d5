/*
 * Follows one battle timer from standing still, through counting down, to running out and ending
 * the battle.
 */
namespace Ferrowyn.Tests.Battle;

public class BattleTimerTests
{
    [Fact]
    public void The_timer_waits_for_the_first_target_and_a_heavy_shot_ends_the_battle_once()
    {
        using var game = TestGame.InBattle(1);
        var timer = GameManager.main.GetBattleManager().GetBattleTimer();
        var ends = 0;
        timer.OnTimeEnd += () => ends++;
        timer.AddTimer(5);
        game.Run(1);
        // Neither the added 5 nor the time that has run shows in the reading.
        Assert.Equal(GameManager.main.specialItemDataBase.GetPlayerHp(), timer.GetTimer());

        timer.StartTimerMove();
        game.Run(1);
        Assert.Equal(timer.GetMaxTimer() - 1, timer.GetTimer(), tolerance: 0.02f);

        // This takes far more than is left, so the reading must stop at 0, and the further steps
        // would reveal a second OnTimeEnd.
        timer.AddTimer(-10_000);
        game.Step(5);
        Assert.Equal((1, 0f, GAME_SCENE.GAMEOVER_SCENE), (ends, timer.GetTimer(), GameManager.main.getScene()));
    }
}
