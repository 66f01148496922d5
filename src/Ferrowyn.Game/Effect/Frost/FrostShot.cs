/*
 * Goes through Forming, Flying and Spent, with timer reused as the limit of each phase.
 * OnFirstMove aims at the enemy and, for ANGLE_SHOT, adds a swing to one side, which Straighten
 * wears down in flight. HitEraseEvent hides the dart, hands over to a FrostBirst and keeps the
 * effect for two more seconds.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A dart of ice that bursts on the first enemy it meets.</summary>
public sealed class FrostShot : EffectMain
{
    /// <summary>The pattern of the shot that swings out and curves back in.</summary>
    public const int ANGLE_SHOT = 1;

    private const float Speed = 10;
    private const float CurveRate = 120;
    private static readonly HitSpec Tip = new(hitSize: new(5, 5), PowerVal: 0.1f, HitNum: 1, hitTimer: 4, DEAD_TYPE.COLD);

    private readonly Look FrostShotOriginal;
    private Phase scene;
    private float angle;
    private float firstAngle;
    private float timer;

    public FrostShot() => FrostShotOriginal = Entity.Child(FrostLooks.Shot(), z: -200);

    private enum Phase { Forming, Flying, Spent }

    protected override void OnStart() => FrostShotOriginal.Hide();

    protected override void OnFirstMove()
    {
        var curves = GetEffectPattern() == ANGLE_SHOT;
        scene = Phase.Forming;
        angle = CalculationEnemyAngle();
        // Zero marks a straight shot, and Straighten relies on that.
        firstAngle = curves ? (Rng.Int(0, 2) == 1 ? -1 : 1) * Rng.Int(45, 90) : 0;
        timer = curves ? 0.45f : 0.15f;
        FrostShotOriginal.Play();
    }

    protected override void OnMove()
    {
        FrostShotOriginal.Entity.WorldRotation = angle + firstAngle;
        if (scene == Phase.Forming)
        {
            if ((timer -= Time.Delta) <= 0)
            {
                (scene, timer) = (Phase.Flying, 5);
                // Made only at take-off, so a dart that is still forming strikes nothing.
                hitCreate(Tip);
            }

            return;
        }

        if (scene == Phase.Flying)
        {
            Straighten();
            Fly(angle + firstAngle, Speed);
        }

        EndWhenOver(ref timer);
    }

    protected override void HitEraseEvent(Entity enemy)
    {
        PlaySound(SOUND_TYPE.frostimpact);
        (scene, timer) = (Phase.Spent, 2);
        FrostShotOriginal.Hide();
        FrostBirst.Create(LocalPosition, this, size: 250, power: 1);
    }

    private void Straighten()
    {
        if (firstAngle == 0)
        {
            return;
        }

        // Math.Max stops the offset at exactly 0, so the equality test below holds and the new aim
        // is taken just once. An offset of 60 is gone after half a second.
        firstAngle = MathF.Sign(firstAngle) * Math.Max(0, Math.Abs(firstAngle) - CurveRate * Time.Delta);
        if (firstAngle == 0)
        {
            angle = CalculationEnemyAngle();
        }
    }
}
