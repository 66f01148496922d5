/*
 * Gives BossSlime another design and rounds the life down before it is shared out, leaving the
 * entry, the wobble and the death to the base.
 */
namespace Ferrowyn.Game.Enemy;

/// <summary>Emperor Cassis, the greater slime king, who hardly ever misses.</summary>
public sealed class BossSlime2() : BossSlime(Cassis)
{
    /// <summary>
    /// Four shares of 25 percent divide a multiple of 100 evenly: a life of 1,234 is cut to 1,200,
    /// which makes 300 for each part.
    /// </summary>
    private static readonly BossDesign Cassis = new(Number: 3, IntroLines: 3, SpeechPoint: new(180, 215), WeakOrder: [3, 1, 2, 0], Parts:
    [
        new(Id: EnemyManager.BOSS_ID + 1, LifePercent: 25, new(12, 17, Power: 10, MissPar: 1), At: new(0, 0), Size: 130, "boss_cassis_body"),
        new(Id: EnemyManager.BOSS_ID + 2, LifePercent: 25, new(13, 18, Power: 15, MissPar: 1), At: new(-170, 10), Size: 80, "boss_cassis_fork"),
        new(Id: EnemyManager.BOSS_ID + 3, LifePercent: 25, new(14, 19, Power: 20, MissPar: 1), At: new(140, -10), Size: 80, "boss_cassis_goblet"),
        new(Id: EnemyManager.BOSS_ID + 4, LifePercent: 25, new(15, 20, Power: 25, MissPar: 1), At: new(-6, 162), Size: 80, "boss_cassis_crown"),
    ]);

    /// <summary>Shares out whole hundreds of life only.</summary>
    public override void InitHitPoint(long life, long gold, int level) => base.InitHitPoint(life / 100 * 100, gold, level);
}
