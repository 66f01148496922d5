namespace Ferrowyn.Game.Enemy;

/// <summary>A boss part that is shown by a sprite, which stays behind in grey when the part is gone.</summary>
public sealed class EnemyMoveBoss(Sprite bossPartSprite) : EnemyMove
{
    private const float FlashSeconds = 0.5f;
    private static readonly Color Fallen = new(0.45f, 0.45f, 0.45f);

    private float damageTimer;

    public override void damgeHit() => damageTimer = 1;

    protected override void Move()
    {
        if (BossManager.main.getBossBattleNow())
        {
            bossPartSprite.Color = new Color(1, 1 - damageTimer, 1 - damageTimer);
            damageTimer = Math.Max(0, damageTimer - Time.Delta / FlashSeconds);
        }
    }

    protected override void DeadHit() => bossPartSprite.Color = Fallen;

    protected override void normalMove() { }
}
