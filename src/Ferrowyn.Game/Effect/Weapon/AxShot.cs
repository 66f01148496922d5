/*
 * Runs a thrown axe through the phases held in scene, with _lifeTimer set afresh at each change of
 * phase. OnFirstMove resets the state, aims at the enemy and arms the first hit. The first touch
 * reaches HitEraseEvent, which picks the next phase from the pattern, and OnMove flies the axe
 * accordingly. _animeTimer measures the outward flight of a returning axe, but the gap between
 * strikes of a hacking one.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A spinning axe. By its pattern it glances off its enemy, comes back to its thrower, or stays to hack away.</summary>
public sealed class AxShot : EffectMain
{
    public const int L_AX = 0;
    public const int R_AX = 1;
    public const int LAST_AX = 2;
    public const int EX_AX = 3;

    private const float RETURN_AX_SPEED = 0.6f;
    private const float FlightSpeed = 30;
    private const float HackingSpeed = 5;
    private const int BarrageStrikes = 5;
    private static readonly HitSpec Flight = new(hitSize: new(5, 5), PowerVal: 0.1f, HitNum: 1, hitTimer: 4, DEAD_TYPE.STRAIGHT);
    private static readonly HitSpec Bite = new(hitSize: new(50, 50), PowerVal: 0.9f, HitNum: 2, hitTimer: 0.1f, DEAD_TYPE.STRAIGHT);
    private static readonly HitSpec Hack = new(hitSize: new(150, 150), PowerVal: 0.1f, HitNum: 4, hitTimer: 0.1f, DEAD_TYPE.RANDOM);

    private Phase scene;
    private float _moveAngle;
    private float _angleChangeSpeed;
    private float _lifeTimer;
    private float _animeTimer;
    private int _exAxHit;

    public AxShot() => Entity.Child(WeaponLooks.Axe());

    private enum Phase { Thrown, Glancing, Returning, Hacking }

    protected override void OnFirstMove()
    {
        (_angleChangeSpeed, Entity.Rotation, var scale) = GetEffectPattern() switch
        {
            R_AX => (50, -110, 1),
            EX_AX => (-50, 40, 2),
            _ => (-50, -25, 1),
        };
        Entity.SetScale(scale);
        (scene, _moveAngle, _animeTimer, _exAxHit, _lifeTimer) = (Phase.Thrown, CalculationEnemyAngle(), 0, 0, 4);
        hitCreate(Flight);
    }

    protected override void OnMove()
    {
        // The spin is a fixed step per call, not scaled by Time.Delta, so it needs this check to
        // stand still while time is stopped.
        if (Time.Delta > 0)
        {
            Entity.Rotation += _angleChangeSpeed;
        }

        EndWhenOver(ref _lifeTimer);
        // The timer may just have ended the effect, which must then neither move nor strike again.
        if (!IsActive)
        {
            return;
        }

        switch (scene)
        {
            // Once the thrower is gone this case no longer matches, and the axe flies straight on
            // through the default one.
            case Phase.Returning when charadata.IsAlive():
                Tween.Follow(Entity, charadata.GetAnimePointBase() + new Vector3(50, 120, 0), 0.3f);
                break;
            case Phase.Hacking:
                HackAway();
                break;
            default:
                Fly(_moveAngle, FlightSpeed);
                if (scene == Phase.Thrown && GetEffectPattern() == LAST_AX && (_animeTimer += Time.Delta) >= 0.3f)
                {
                    TurnBack();
                }

                break;
        }
    }

    protected override void HitEraseEvent(Entity enemy)
    {
        // Only the first touch chooses a phase; touches by the later hits would otherwise restart
        // it.
        if (scene != Phase.Thrown)
        {
            return;
        }

        var great = GetEffectPattern() == EX_AX;
        PlaySound(SOUND_TYPE.AxAttack);
        Spawn(EFFECT_TYPE.Impuct, great ? 1 : 0.7f);
        hitCreate(great ? Bite with { PowerVal = 0.1f } : Bite);
        if (great)
        {
            (scene, _lifeTimer) = (Phase.Hacking, 4.1f);
        }
        else if (GetEffectPattern() == LAST_AX)
        {
            TurnBack();
        }
        else
        {
            (scene, _lifeTimer) = (Phase.Glancing, 1);
            _moveAngle += Rng.Int(-90, 90);
        }
    }

    /// <summary>
    /// Out and back share 0.6 seconds: an axe that turns after 0.3 has 0.3 left, one that hits
    /// after 0.1 has 0.5.
    /// </summary>
    private void TurnBack() => (scene, _lifeTimer) = (Phase.Returning, RETURN_AX_SPEED - _animeTimer);

    private void HackAway()
    {
        if (_exAxHit < BarrageStrikes && Every(0.2f, ref _animeTimer))
        {
            HackOnce();
        }

        Fly(_moveAngle, _exAxHit < BarrageStrikes ? HackingSpeed : FlightSpeed);
    }

    private void HackOnce()
    {
        Spawn(EFFECT_TYPE.Impuct);
        _moveAngle = CalculationEnemyAngle();
        // Strikes one to four use Hack and return here; the fifth falls through to the final blow
        // and cuts the remaining life to 0.3 seconds.
        if (++_exAxHit < BarrageStrikes)
        {
            PlaySound(SOUND_TYPE.AxAttack);
            hitCreate(Hack);
            return;
        }

        _lifeTimer = 0.3f;
        PlaySound(SOUND_TYPE.bomBig);
        ShackManager.main.shake(10.5f);
        Spawn(EFFECT_TYPE.HitImpact, 2);
        hitCreate(Hack with { hitTimer = 0.5f });
    }
}
