namespace Ferrowyn.Game.Enemy;

/// <summary>A boss part that is shown by some bones of the boss's rig, which turn grey when the part is gone.</summary>
public sealed class BossAnimationObj(Rig bossAnimeation, string[] animeName) : EnemyMove
{
    private const float FlashSeconds = 0.25f;
    private static readonly Color Fallen = new(0.3f, 0.3f, 0.3f);

    private float redColor;

    public override void damgeHit() => redColor = FlashSeconds;

    protected override void Move()
    {
        if (redColor > 0)
        {
            redColor = Math.Max(0, redColor - Time.Delta);
            var pale = 1 - redColor / FlashSeconds;
            SetColor(new Color(1, pale, pale));
        }
    }

    protected override void DeadHit() => SetColor(Fallen);

    protected override void normalMove() { }

    private void SetColor(Color col)
    {
        foreach (var bone in animeName)
        {
            bossAnimeation.SetColor(bone, col);
        }
    }
}
