namespace Ferrowyn.Tools.Shots;

/// <summary>Every boss in its fight, and again as it finishes its first line.</summary>
public static class BossShots
{
    public static void Take(Album album)
    {
        foreach (var type in BossKind.All.Keys)
        {
            using var game = TestGame.FacingBoss(type, album.Setup);
            var boss = game.Boss;
            game.Tap(boss.AttackPoints[boss.Design.WeakOrder[0]].Position.XY);
            game.Run(0.2);
            album.Take(game, type.ToString());
            game.Run(0.8 + 0.12 * boss.Design.Speech()[0].SerifuList[0].Length);
            album.Take(game, type + "_speech");
        }
    }
}
