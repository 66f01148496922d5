/*
 * Enters a stage for each boss with a seasoned party and takes two pictures, one of the speech and
 * one of the fight. The boss's place in the list serves as the turn that picks the party's jobs.
 */
namespace Ferrowyn.Tools.Shots;

/// <summary>Every boss as it finishes its first line, and then in its fight.</summary>
public static class BossShots
{
    public static void Take(Album album)
    {
        foreach (var (turn, type) in BossKind.All.Keys.Index())
        {
            using var game = SeasonedParty.Enter(album, stage => stage.bossType == type && stage.rank == STAGE_RANK.BOSS, turn);
            game.RunUntil(() => game.State == GAME_SCENE.BOSS_SCENE);
            var boss = game.Boss;
            // The wait grows with the first line, so that it can be read to its end: 20 characters
            // take 1 + 0.12 * 20 = 3.4 seconds.
            game.Run(1 + 0.12 * boss.Design.Speech()[0].SerifuList[0].Length);
            album.Take(game, type + "_speech");
            game.Tap(boss.AttackPoints[boss.Design.WeakOrder[0]].Position.XY);
            game.Run(0.9);
            album.Take(game, type.ToString());
        }
    }
}
