/*
 * Tests the course of a battle: waves of enemies, the coming of the leader, victory, time over,
 * retry and clearing. The Arena holds back waves until SetEnemyCreateStop(false), so a test can
 * first place enemies by hand. Kills then drive the spawner, which brings further waves and at
 * last the leader, whose fall ends the battle. Several tests check right after a kill, without
 * running a frame, because the effect has to be immediate.
 */
using static Ferrowyn.Game.Enemy.EnemyStatus;

namespace Ferrowyn.Tests.Enemy;

public sealed class WaveTests
{
    [Fact]
    public void Waves_of_two_fill_a_third_of_the_count_and_stop()
    {
        using var arena = new Arena(stageId: 2);
        arena.Spawner.SetEnemyCreateStop(false);

        arena.Game.RunUntil(() => arena.Living.Count > 0);
        Assert.Equal(2, arena.Living.Count);

        arena.Game.Run(10);
        // Whole-number division, so the limit is rounded down. Nobody is killed here, and ten
        // seconds give time for surplus waves to show.
        Assert.Equal(StageDataBaseManager.main.getNowSelStage().enemyNum / 3, arena.Living.Count);
    }

    [Fact]
    public void The_third_kill_between_two_waves_brings_one_at_once()
    {
        using var arena = new Arena(stageId: 2);
        EnemyMove[] victims = [arena.Spawn(), arena.Spawn(), arena.Spawn()];
        arena.Spawner.SetEnemyCreateStop(false);

        Arena.Kill(victims[0]);
        Arena.Kill(victims[1]);
        Assert.Single(arena.Living);

        // Two kills only thin the field to one. No frame runs between the third kill and the
        // count, so the new pair must come from the kill itself and not from the wave clock.
        Arena.Kill(victims[2]);
        Assert.Equal(2, arena.Living.Count);
    }

    [Fact]
    public void Kinds_are_picked_by_weight()
    {
        using var arena = new Arena(stageId: 10);
        arena.Spawner.enemyTypes = [ENEMY_TYPE.Bat, ENEMY_TYPE.Skal, ENEMY_TYPE.Sakana];
        // Weights belong to kinds by position: Skal has weight 0 and must not appear, while Bat
        // and Sakana are equally likely.
        arena.Spawner.enemyPars = [1, 0, 1];
        arena.Spawner.SetEnemyCreateStop(false);
        arena.Game.Run(10);

        // Order sorts by enum value, not by the list above, which is why Sakana stands before Bat
        // in the expected result.
        Assert.Equal([ENEMY_TYPE.Sakana, ENEMY_TYPE.Bat], arena.Living.Select(enemy => enemy.Status.typeEnemy).Distinct().Order());
    }

    [Fact]
    public void The_leader_comes_as_the_count_runs_out_and_its_fall_wins_and_empties_the_field()
    {
        using var arena = new Arena();
        arena.Spawner.SetEnemyCreateStop(false);
        var kills = KillUntilTheLeaderComes(arena);

        var count = StageDataBaseManager.main.getNowSelStage().enemyNum;
        Assert.InRange(kills, count / 2, count);
        Assert.True(arena.Game.Shows($"{arena.Leader.getName()}({arena.Game.Text("StageSelectKind4")})"));

        var bystander = arena.Spawn();
        Arena.Kill(arena.Leader);
        Assert.Equal(GAME_SCENE.VICTORY_SCENE, arena.Game.State);
        Assert.True(bystander.getDead());

        arena.Game.Run(2.1);
        Assert.Empty(arena.Game.All<EnemyMove>());
    }

    [Fact]
    public void A_retry_starts_on_a_clear_field_and_can_be_won_again()
    {
        using var arena = new Arena();
        arena.Spawner.SetEnemyCreateStop(false);
        KillUntilTheLeaderComes(arena);
        arena.Spawn();
        Arena.Kill(arena.Leader);

        arena.Game.Manager.VictoryManagerBase.QuestRetry();
        // Checked before any frame runs: the retry itself has to clear the enemies and their
        // shadows.
        Assert.Empty(arena.Game.All<EnemyMove>());
        Assert.Empty(arena.Game.All<EnemyShadow>());

        KillUntilTheLeaderComes(arena);
        // The second leader must outlive three seconds, so that nothing left from the first
        // victory fells it.
        arena.Game.Run(3);
        Assert.Contains(arena.Leader, arena.Living);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Those_felled_with_their_leader_lie_where_they_fell_until_the_field_is_cleared(bool retry)
    {
        using var arena = new Arena();
        var (bystander, leader) = (arena.Spawn(), arena.SpawnLeader());
        // Gives the bystander time to arrive, so that the spot noted next is a resting place and
        // not a point on its way in.
        arena.Game.Run(1.5);
        var spot = bystander.Entity.LocalPosition;
        Arena.Kill(leader);

        arena.Game.Run(5);
        // Falling with the leader plays no death look: the type stays NONE, and the body keeps its
        // place and full opacity even after five seconds.
        Assert.Equal(DEAD_TYPE.NONE, bystander.getDeadType());
        Assert.Equal((true, true, spot), (bystander.getDead(), bystander.Entity.IsActive, bystander.Entity.LocalPosition));
        Assert.Equal(1, bystander.Entity.Get<EnemyAnimeBase>()!.getColor().A);

        if (retry)
        {
            arena.Game.Manager.VictoryManagerBase.QuestRetry();
            // A retry keeps the object and frees its slot for the next spawn, whereas going home
            // destroys it.
            Assert.Same(bystander, arena.Spawn());
        }
        else
        {
            arena.Game.Manager.InitMaterialAndGoHome();
            arena.Game.Step();
            Assert.True(bystander.Entity.IsDestroyed);
            Assert.Empty(arena.Game.All<EnemyMove>());
        }
    }

    [Fact]
    public void Time_over_loses_and_a_late_fall_of_the_leader_wins_nothing()
    {
        using var arena = new Arena();
        var leader = arena.SpawnLeader();
        arena.Timer.StartTimerMove();
        arena.Timer.AddTimer(-arena.Timer.GetTimer());
        arena.Game.Step();

        Arena.Kill(leader);
        // Once time is over a killing blow has no effect. Calling dead() directly goes round the
        // damage code and still must not turn the defeat into a victory.
        Assert.False(leader.getDead());
        leader.dead();
        Assert.Equal(GAME_SCENE.GAMEOVER_SCENE, arena.Game.State);
    }

    [Fact]
    public void Clearing_leaves_nothing_behind_not_even_the_shadows_of_the_dead()
    {
        using var arena = new Arena();
        Arena.Kill(arena.Spawn());
        Arena.Kill(arena.SpawnLeader());

        arena.Spawner.EnemyClear();
        arena.Game.Step();

        Assert.Empty(arena.Spawner.Entity.Children);
    }

    [Fact]
    public void A_search_marks_the_nearest_enemy_that_has_arrived()
    {
        using var arena = new Arena();
        var (first, second, leader) = (arena.Spawn(), arena.Spawn(), arena.SpawnLeader());
        arena.Game.Run(0.9);
        // After 0.9 seconds the enemies are still on their way and cannot be found; 0.2 seconds
        // later they can.
        Assert.Null(arena.Spawner.AttackTargetEnemys(Vector3.Zero, -1, 1000));

        arena.Game.Run(0.2);
        (first.LocalPosition, second.LocalPosition, leader.LocalPosition) = (new(50, 0, 0), new(0, 50, 0), new(140, 0, 0));
        // The list and the mark are separate results: all three enemies are returned in the order
        // of spawning, while only one, the second, is marked as nearest.
        Assert.Equal([first, second, leader], arena.Spawner.AttackTargetEnemys(Vector3.Zero, -1, 100)!);
        Assert.Same(second, arena.Spawner.getEnemyNear());
        Assert.True(second.Entity.Find("EnemyTarget")?.IsActive);

        Arena.Kill(second);
        Assert.Null(second.Entity.Find("EnemyTarget"));
        Assert.Null(arena.Spawner.AttackTargetEnemys(Vector3.Zero, first.getId(), 100));
    }

    /// <summary>
    /// Fells random enemies, at most one per check, until the leader is active, and returns how
    /// many fell. Waves must be switched on beforehand, or there is nobody to fell. The leader is
    /// looked at again after each kill, so the kill that brings it is counted and ends the loop.
    /// </summary>
    private static int KillUntilTheLeaderComes(Arena arena)
    {
        var kills = 0;
        arena.Game.RunUntil(() =>
        {
            if (!arena.Leader.Entity.IsActive && arena.Spawner.getEnemyRandom() is { } victim)
            {
                Arena.Kill(victim);
                kills++;
            }

            return arena.Leader.Entity.IsActive;
        });
        return kills;
    }
}
