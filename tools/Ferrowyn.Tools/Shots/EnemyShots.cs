/*
 * Uses a single battle as a stage for enemies: first the ordinary kinds in a grid, then one leader
 * after another. The grid comes first, while enemy creation is still stopped; each leader then
 * resets the spawner and lets creation go on. All of it works on the shared EnemyManager, so the
 * order matters.
 */
using static Ferrowyn.Game.Data.SkillFixingBase.AWAKENING_SKILL_KIND;

namespace Ferrowyn.Tools.Shots;

/// <summary>All ordinary enemies side by side, and each leader under its gauge, target marker and a status icon.</summary>
public static class EnemyShots
{
    private const int Columns = 5;
    private static readonly SkillFixingBase.AWAKENING_SKILL_KIND[] Statuses = [DEF_DOWN, ATK_DOWN, SLIP, STAN];

    public static void Take(Album album)
    {
        using var game = TestGame.InBattle(1, album.Setup);
        EnemyManager.main.SetEnemyCreateStop(true);
        game.RunUntil(() => EnemyManager.main.GetEnemyList().Count == EnemyManager.MAX_ENEMY);
        // Comes after the enemy list is full, as characters added later would keep running.
        game.All<CharaBase>().ForEach(member => member.Enabled = false);
        PlayerManager.main.DisplayCharacter(false);
        TakeOrdinaryKinds(album, game);
        for (var kind = ENEMY_TYPE.Snake; kind <= ENEMY_TYPE.Lich; kind++)
        {
            TakeLeader(album, game, kind);
        }
    }

    private static void TakeOrdinaryKinds(Album album, TestGame game)
    {
        // The number of Gaizer serves as a count here. Slot 0 becomes Slime1, slot 1 the kind
        // after it, and so on.
        var enemies = EnemyManager.main.GetEnemyList().Take((int)ENEMY_TYPE.Gaizer).ToList();
        foreach (var (slot, enemy) in enemies.Index())
        {
            enemy.CreateData(ENEMY_TYPE.Slime1 + slot, 1, 1, EnemyStatus.ENEMY_CONDITION.NORMAL);
        }

        game.Run(2.5);
        foreach (var (slot, enemy) in enemies.Index())
        {
            // Five to a row. Slot 7 is column 2 of row 1, so x = 2 * 140 - 280 = 0 and y = 180 -
            // 135 = 45; its z of -7 gives it a depth of its own.
            enemy.LocalPosition = new Vector3((slot % Columns * 140) - 280, 180 - (slot / Columns * 135), -slot);
        }

        album.Take(game, "Enemies");
    }

    private static void TakeLeader(Album album, TestGame game, ENEMY_TYPE kind)
    {
        var spawner = EnemyManager.main;
        spawner.EnemyCountInit();
        // The leader's kind is set before creation is allowed again, so that the spawner finds it
        // when the kills below call for a leader.
        spawner.leaderTypes = [kind];
        spawner.leaderPars = [1];
        spawner.SetEnemyCreateStop(false);
        // The last enemy in the list is awaited as the leader, while the loop below erases only
        // the first. The loop books as many kills as the stage has enemies.
        var leader = spawner.GetEnemyList()[^1];
        for (var kills = StageDataBaseManager.main.getNowSelStage().enemyNum; kills > 0; kills--)
        {
            spawner.GetEnemyList()[0].setErase();
            spawner.CountKill();
        }

        game.RunUntil(() => leader.Entity.IsActive);
        spawner.battleManager.GetBattleTimer().StartTimerMove();
        game.Run(2);
        // Leaders take the four statuses in turn by their enum number: a kind numbered 9 gets
        // index 1, ATK_DOWN.
        leader.EnemyBadStatusManager.AddBadStatusAndEffect(new(null, Statuses[(int)kind % Statuses.Length], 8, 0), leader.LocalPosition);
        spawner.AttackTargetEnemys(leader.Position, -1, 1);
        game.Run(1.5);
        album.Take(game, kind.ToString());
    }
}
