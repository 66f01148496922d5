/*
 * Takes an enemy from its last blow to an empty pool slot. dead() marks it DEAD and, for an active
 * pool enemy, lets Godead count the kill and start the routine that fits getDeadType(). While the
 * status stays DEAD, StepState also runs deadShadowMove and deadScale, the latter working toward
 * the size that Fling leaves in Status.deadScaleVal. Once setErase has made the entity inactive,
 * EnemyManager takes the slot for free; boss parts get there at once, without a look.
 */
using static Ferrowyn.Game.Enemy.EnemyStatus;

namespace Ferrowyn.Game.Enemy;

// The looks of a death, and the erasing that frees the pool slot.
public partial class EnemyMove
{
    private const float FadeStep = 0.1f;
    private const int FadeSteps = 5;
    private const int Blinks = 6;
    private const float FlingSeconds = 2.5f;
    private const float TumbleSeconds = 2.2f;
    private const float TumbleDegrees = 1440;
    /// <summary>
    /// Resting heights of -160 to 280 give depths of -1.6 to 2.8, so 5 either way lies beyond them.
    /// </summary>
    private const float TumbleDepth = 5;
    private static readonly Color Frozen = new(0, 0, 1, 1);
    private static readonly Color Charred = new(0.3f, 0.3f, 0.3f, 1);

    /// <summary>Three ever smaller hops backward, as offsets from where the enemy fell.</summary>
    private static readonly Vector2[] BoundPath =
    [
        new(0, 70), new(10, 125), new(25, 90), new(35, 0), new(45, 45), new(55, 55), new(65, 0), new(72, 20), new(80, 0),
    ];

    public virtual void dead()
    {
        // The call can be repeated, as when EnemyAllDelete reaches enemies already dying; without
        // this guard Godead would count the same kill twice.
        if (Status.nowStatus == NOW_STATUS.DEAD)
        {
            return;
        }

        enemyManager.TakeTargetArrowFrom(this);
        Status.nowStatus = NOW_STATUS.DEAD;
        if (Status.condition == ENEMY_CONDITION.BOSS)
        {
            setErase();
            DeadHit();
            Status.nowDead = true;
        }
        else if (Entity.IsActive)
        {
            Godead();
        }
        else
        {
            // An empty pool slot has nothing to show.
            Status.nowDead = true;
        }
    }

    /// <summary>Takes the enemy off the field, which frees its pool slot or lets its boss check for defeat.</summary>
    public void setErase()
    {
        SetActive(false);
        if (Status.condition == ENEMY_CONDITION.BOSS)
        {
            BossManager.main.checkBossdead();
            EffectManager.main.EffectCreate(EFFECT_TYPE.Bom, Position);
        }
        else
        {
            Tween.Stop(Entity);
            ShadowObj?.SetActive(false);
        }
    }

    /// <summary>A dead enemy's shadow is no longer its child, so it has to be destroyed separately.</summary>
    public void ShadowDestroy() => ShadowObj?.Entity.Destroy();

    private void Godead()
    {
        Status.nowDead = true;
        ShadowObj?.deadShadow();
        _attackGage?.SetActive(false);
        _displayEnemyBadStatus?.Hide();
        // A third death since the last wave spawns another at once. The entity is still active
        // here, so FillFreeSlots passes this slot over.
        enemyManager.CountKill();
        Tween.Stop(Entity);
        Status.deadScaleVal = 1;
        StartRoutine(DeathLook());
    }

    private IEnumerable<Wait> DeathLook() => getDeadType() switch
    {
        DEAD_TYPE.UPPER => Fling(Rng.Int(600, 1300), Rng.Float(1315, 2715), Rng.Float(0.5f, 1.5f)),
        DEAD_TYPE.UNDER => Fling(Rng.Int(-200, 300), Rng.Float(-2735, -385), 1),
        DEAD_TYPE.STRAIGHT => Fling(Rng.Int(1500, 2800), Rng.Float(465, 565), Rng.Float(0.5f, 1.5f)),
        DEAD_TYPE.STRAIGHT_L => Fling(-Rng.Int(1500, 2800), Rng.Float(465, 565), Rng.Float(0.5f, 1.5f)),
        DEAD_TYPE.RANDOM => Fling(Rng.Int(-2500, 2500), Rng.Float(-1985, 3015), Rng.Int(0, 2) == 0 ? Rng.Float(0.2f, 1) : Rng.Float(1, 2)),
        DEAD_TYPE.BOUND => BoundMove(),
        DEAD_TYPE.COLD => ColdMove(),
        DEAD_TYPE.HOT => HotMove(),

        // Felled without a blow, as when its leader falls: it stays where it fell, dead, until the field is cleared.
        _ => [],
    };

    /// <summary>
    /// byX is an offset but toY a height of its own: from (100, 50), 2000 and 500 aim at (2100,
    /// 500). The flight would need 2.5 seconds yet is cut off after 1 to 2, some 40 to 80 percent
    /// of the way.
    /// </summary>
    private IEnumerable<Wait> Fling(float byX, float toY, float toScale)
    {
        Status.deadScaleVal = toScale;
        var from = LocalPosition;
        Tween.MoveTo(Entity, new Vector3(from.X + byX, toY, from.Z), FlingSeconds, Ease.Linear);
        Tween.RotateTo(Entity, TumbleDegrees, TumbleSeconds, Ease.Linear);
        yield return Wait.Seconds(Rng.Float(1, 2));
        gotoEraseMove();
    }

    private void gotoEraseMove()
    {
        if (GameManager.IsBattleScene())
        {
            StartRoutine(EraseMove());
        }
        else
        {
            setErase();
        }
    }

    private IEnumerable<Wait> BoundMove()
    {
        var scatterX = Rng.Int(50, 100);
        var scatterY = Rng.Int(-19, 21);
        var drift = 0;
        var path = new Vector3[BoundPath.Length];
        for (var i = 0; i < path.Length; i++)
        {
            // The sideways scatter adds up while the upward one only fades. With 60 and 20, drift
            // runs 60, 90, 110, 125 and the height gains 20, 10, 6, 5, as integer division drops
            // fractions.
            drift += scatterX / (i + 1);
            path[i] = LocalPosition + new Vector3(BoundPath[i] + new Vector2(drift, scatterY / (i + 1)), 0);
        }

        Tween.MoveAlong(Entity, path, 1, Ease.Linear);
        yield return Wait.Seconds(1);

        StartRoutine(EraseMove());
    }

    private IEnumerable<Wait> ColdMove() => FadeAway(EFFECT_TYPE.Freeze, Frozen);

    private IEnumerable<Wait> HotMove() => FadeAway(EFFECT_TYPE.FireDead, Charred);

    private IEnumerable<Wait> FadeAway(EFFECT_TYPE effect, Color tint)
    {
        EffectManager.main.EffectCreate(effect, LocalPosition);
        _animeBase?.setColor(tint);
        yield return Wait.Seconds(0.5f);

        // Alpha goes 1, 0.8, 0.6, 0.4, 0.2 over half a second; setErase then takes away the faint
        // rest.
        for (var left = FadeSteps; left > 0; left--)
        {
            _animeBase?.setColor(tint.WithAlpha((float)left / FadeSteps));
            yield return Wait.Seconds(FadeStep);
        }

        setErase();
    }

    private IEnumerable<Wait> EraseMove()
    {
        Tween.Stop(Entity);
        for (var i = 0; i < Blinks; i++)
        {
            // Six flips take 0.6 seconds, and an enemy that starts visible is showing again when
            // setErase removes it.
            _animeBase?.setColor(Color.White.WithAlpha(_animeBase.getColor().A > 0 ? 0 : 1));
            yield return Wait.Seconds(FadeStep);
        }

        setErase();
    }

    private void deadShadowMove()
    {
        if (getDeadType() is DEAD_TYPE.UPPER or DEAD_TYPE.STRAIGHT)
        {
            ShadowObj?.setHeight(ShadowObj.firstY);
        }
    }

    /// <summary>A flung enemy grows toward the viewer, in front of the rest, or shrinks away behind them.</summary>
    private void deadScale()
    {
        var target = Status.deadScaleVal;
        var scale = Math.Abs(Entity.LocalScale.X);
        if (target == 1 || scale == target)
        {
            return;
        }

        var grows = scale < target;
        // Growth runs at the target per second, shrinking at 0.5 per second: 1 to 1.5 takes a
        // third of a second, 1 to 0.5 a full one. Min and Max land on the target itself, so the
        // equality test above can end the change.
        scale = grows ? Math.Min(scale + (target * Time.Delta), target) : Math.Max(scale - (0.5f * Time.Delta), target);
        Entity.SetScale(scale);
        Entity.Z = grows ? -TumbleDepth : TumbleDepth;
    }
}
