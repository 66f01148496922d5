namespace Ferrowyn.Game.Enemy;

/// <summary>King Pewter, the metal slime king, whom little but the flat damage of special items can hurt.</summary>
public sealed class BossMetal() : BossSlime(Pewter)
{
    private const float DamageCut = 100000;

    private static readonly BossDesign Pewter = new(Number: 2, IntroLines: 2, SpeechPoint: new(180, 215), WeakOrder: [3, 1, 2, 0], Parts:
    [
        new(Id: EnemyManager.BOSS_ID + 1, LifePercent: 25, new(12, 17, Power: 1, MissPar: 6), At: new(0, 0), Size: 130, "boss_pewter_body"),
        new(Id: EnemyManager.BOSS_ID + 2, LifePercent: 25, new(13, 18, Power: 2, MissPar: 6), At: new(-170, 0), Size: 80, "boss_pewter_knife"),
        new(Id: EnemyManager.BOSS_ID + 3, LifePercent: 25, new(14, 19, Power: 3, MissPar: 6), At: new(162, 46), Size: 80, "boss_pewter_key"),
        new(Id: EnemyManager.BOSS_ID + 4, LifePercent: 25, new(15, 20, Power: 4, MissPar: 6), At: new(0, 150), Size: 80, "boss_pewter_crown"),
    ]);

    /// <summary>Shares out whole hundreds of life only, and hardens every part.</summary>
    public override void InitHitPoint(long life, long gold, int level)
    {
        base.InitHitPoint(life / 100 * 100, gold, level);
        foreach (var part in AttackPoints)
        {
            part.Status.damageCut = DamageCut;
        }
    }
}
