/*
 * Brings an enemy onto the field and keeps it near its resting point. Enter picks the entrance by
 * kind and sets the resting point, start and speed that the later steps read, so it has to run
 * before StepState. StepState then does one frame's work for the current status: walking and
 * attacking, reeling, dying or being held. Hold switches to the held status for a while, whereas
 * Blow only shifts the position and leaves the walk to bring the enemy back.
 */
using static Ferrowyn.Game.Enemy.EnemyStatus;

namespace Ferrowyn.Game.Enemy;

// Entrances, the walk back to the resting point, and being held or pushed.
public partial class EnemyMove
{
    /// <summary>How far from its resting point an enemy is content to stand.</summary>
    private const float RestingRange = 20;
    private const float DepthPerHeight = 0.01f;
    private const float ShadowHeight = -30;
    private const float HoldSeconds = 0.5f;
    private const float DropHeight = 800;
    private const float GhostSpeed = 200;
    private const float TreasureSpeed = 600;
    private const float TreasureShadowScale = 0.7f;

    private float move_pointX;
    private float move_pointY;
    private float speed;
    private float groundMoveTimer;
    private GhostStep gohostScene;
    private Vector2 holdPoint;
    private float holdTimer;
    private float holdSpeedTimer;

    private enum GhostStep { FadingIn, Floating }

    private bool CanBeMoved => Status.condition == ENEMY_CONDITION.NORMAL && Status.nowStatus != NOW_STATUS.DEAD;

    /// <summary>Pulls an ordinary enemy toward a point, give or take the scatter, for half a second.</summary>
    public void Hold(Vector3 point, Vector3 RandomPoint, float speed)
    {
        if (!CanBeMoved)
        {
            return;
        }

        // The scatter works both ways here: 100 with a scatter of 30 gives 70 to 130. The speed
        // argument ends up as the smoothing seconds of the pull, not as the walking speed in the
        // field of that name.
        var x = point.X + (Library.getRandomFloat(-1, 1) * RandomPoint.X);
        var y = point.Y + (Library.getRandomFloat(-1, 1) * RandomPoint.Y);
        holdInit(new Vector2(x, y), speed);
    }

    /// <summary>Shoves an ordinary enemy by an offset plus up to the scatter.</summary>
    public void Blow(Vector3 point, Vector3 RandomPoint)
    {
        if (CanBeMoved)
        {
            // Here the scatter only adds to the offset: 50 with a scatter of 30 shoves by 50 to
            // 80.
            LocalPosition += new Vector3(point.X + (Rng.Float(0, 1) * RandomPoint.X), point.Y + (Rng.Float(0, 1) * RandomPoint.Y), 0);
        }
    }

    /// <summary>Called in every frame in which the enemy is neither reeling, held nor dead.</summary>
    protected virtual void normalMove() => _animeBase?.GetAnimeObject().Rotation = 0;

    /// <summary>
    /// Aims for the near edge of the resting range, at most one step away. With rest 100 and step
    /// 10, 500 becomes 490, 125 becomes 120 and 110 stays. The step must not be negative, or
    /// Math.Clamp throws.
    /// </summary>
    private static float Approach(float value, float rest, float step)
    {
        var nearest = Math.Clamp(value, rest - RestingRange, rest + RestingRange);
        return Math.Clamp(nearest, value - step, value + step);
    }

    private void Enter()
    {
        switch (_kind.Entrance)
        {
            case EnemyKind.Arrival.FadesIn:
                gohostInit();
                break;
            case EnemyKind.Arrival.DropsIn:
                TreasureInit();
                break;
            default:
                groundInit();
                break;
        }
    }

    private void StepState()
    {
        switch (Status.nowStatus)
        {
            case NOW_STATUS.NORMAL:
                normalMove();
                MoveByKind();
                // Enemies already walk in before the battle timer starts, but attack only once it
                // runs.
                if (enemyManager.battleManager.GetBattleTimer().IsStartTimer())
                {
                    EnemyAttack.UpdateAttackMove(this, EnemyBadStatusManager.isStan);
                }

                break;
            case NOW_STATUS.DAMAGE:
                EnemyDamageManager.DamageMove();
                break;
            case NOW_STATUS.DEAD:
                deadShadowMove();
                deadScale();
                break;
            case NOW_STATUS.HOLD:
                holdMove();
                break;
        }
    }

    /// <summary>
    /// Has to branch as Enter does, since each move relies on what its own entrance has set up.
    /// </summary>
    private void MoveByKind()
    {
        switch (_kind.Entrance)
        {
            case EnemyKind.Arrival.FadesIn:
                gohostMove();
                break;
            case EnemyKind.Arrival.DropsIn:
                TreasureMove();
                break;
            default:
                groundMove();
                break;
        }
    }

    /// <summary>Starts at a point, at the depth of the resting height.</summary>
    private void StartAt(float x, float y) => LocalPosition = new Vector3(x, y, move_pointY * DepthPerHeight);

    private void groundInit()
    {
        // Comes before StartAt, which reads it for the depth.
        move_pointY = Rng.Float(-160, 160);
        StartAt(Rng.Int(450, 500), move_pointY);
        speed = Rng.Int(530, 760);
        move_pointX = Rng.Int(-50, 200);
        Status.IsHiding = true;
        // One second covers the longest walk: from 500 to -30, the near edge of the range around
        // -50, is 530 units, and the slowest speed is 530.
        groundMoveTimer = 1;
        ShadowObj?.initShadow(Entity, ShadowHeight, move_pointY);
    }

    private void groundMove()
    {
        groundMoveTimer -= Time.Delta;
        // The flag is only cleared here, so a ghost, which never sets this timer, stays unhidden
        // whatever the slot's last life left in it.
        if (groundMoveTimer <= 0)
        {
            Status.IsHiding = false;
        }

        var at = LocalPosition;
        var step = speed * Time.Delta;
        LocalPosition = new Vector3(Approach(at.X, move_pointX, step), Approach(at.Y, move_pointY, step), at.Z);
    }

    private void gohostInit()
    {
        _animeBase?.setColor(Color.White.WithAlpha(0));
        move_pointY = Rng.Float(170, 280);
        move_pointX = Rng.Int(-145, 200);
        StartAt(move_pointX, move_pointY);
        speed = GhostSpeed;
        gohostScene = GhostStep.FadingIn;
        Status.IsHiding = false;
        ShadowObj?.SetActive(false);
    }

    private void gohostMove()
    {
        if (gohostScene == GhostStep.FadingIn && _animeBase is not null)
        {
            // Adding the frame time makes the fade last one second. A ghost starts at its resting
            // point, so the walk afterwards matters only once something has moved it.
            var alpha = Math.Min(_animeBase.getColor().A + Time.Delta, 1);
            _animeBase.setColor(Color.White.WithAlpha(alpha));
            gohostScene = alpha < 1 ? GhostStep.FadingIn : GhostStep.Floating;
        }
        else
        {
            groundMove();
        }
    }

    private void TreasureInit()
    {
        move_pointY = Rng.Float(-160, 110);
        // The chest starts at 800 but already has the depth of its landing place: for a resting
        // height of -100 that is -1, not 8.
        StartAt(Rng.Int(-145, 200), DropHeight);
        Tween.MoveTo(Entity, LocalPosition with { Y = move_pointY }, 2, Ease.OutBounce);
        speed = TreasureSpeed;
        Status.IsHiding = true;
        ShadowObj?.initShadow(Entity, ShadowHeight, move_pointY);
        ShadowObj?.Entity.SetScale(TreasureShadowScale);
    }

    /// <summary>A hit in mid-air ends the bouncing drop, so the chest also sinks by itself.</summary>
    private void TreasureMove()
    {
        Status.IsHiding = false;
        if (Entity.Y > move_pointY + RestingRange)
        {
            Entity.Y -= speed * Time.Delta;
        }
    }

    private void holdInit(Vector2 target, float smoothingSeconds)
    {
        // Only the sideways target is kept within the field. A new hold during an old one starts
        // the half second afresh.
        holdPoint = target with { X = Math.Clamp(target.X, -FieldEdge, FieldEdge) };
        holdSpeedTimer = smoothingSeconds;
        holdTimer = HoldSeconds;
        Status.nowStatus = NOW_STATUS.HOLD;
        Tween.Stop(Entity);
    }

    private void holdMove()
    {
        Tween.Follow(Entity, new Vector3(holdPoint, LocalPosition.Z), holdSpeedTimer);
        holdTimer -= Time.Delta;
        if (holdTimer > 0)
        {
            return;
        }

        // An enemy whose life has run out by the end of the hold dies now. Otherwise
        // DamageHitCountSetting decides what follows; while the status remains HOLD, this is
        // reached again each frame, as the timer stays spent.
        if (Status.hp <= 0)
        {
            dead();
        }
        else
        {
            EnemyDamageManager.DamageHitCountSetting();
        }
    }
}
