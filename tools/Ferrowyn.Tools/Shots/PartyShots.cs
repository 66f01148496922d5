/*
 * Starts a battle for each job as leader, reserves its special, taps an enemy and waits until the
 * leader acts. The picture then comes after a delay chosen for that job.
 */
namespace Ferrowyn.Tools.Shots;

/// <summary>Each job leading a party, in the middle of its special.</summary>
public static class PartyShots
{
    /// <summary>
    /// Seconds into the action, in the order of CharacterTemplates.Kinds; a further job needs its
    /// own entry.
    /// </summary>
    private static readonly double[] BestMoment = [1.3, 5.5, 3, 1.8, 2, 2.8, 4.5];

    public static void Take(Album album)
    {
        var jobs = CharacterTemplates.Kinds;
        foreach (var (index, job) in jobs.Index())
        {
            // The companions are the jobs two and four places on, wrapping around: of seven jobs,
            // index 5 brings 0 and 2.
            using var game = TestGame.InBattle(1, album.Setup with { Party = [job, jobs[(index + 2) % jobs.Count], jobs[(index + 4) % jobs.Count]] });
            game.Run(4);
            var leader = PlayerManager.main.GetPlayer(0)!;
            leader.getStatus().AddSkillReservationList(GameConst.SPECIAL_SKILL);
            game.Tap(EnemyManager.main.getEnemyRandom()!.Position.XY);
            game.RunUntil(() => leader.getStatus().act_Status == CharaStatus.CHARA_ACT_STATUS.ACTION);
            game.Run(BestMoment[index]);
            album.Take(game, $"Special_{job}");
        }
    }
}
