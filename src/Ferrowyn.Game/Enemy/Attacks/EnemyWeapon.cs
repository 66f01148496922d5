namespace Ferrowyn.Game.Enemy;

/// <summary>An enemy's shot, which takes seconds off the battle timer if it reaches the party's life bar.</summary>
public sealed class EnemyWeapon : Component
{
    private const float Speed = 15;
    private const float LongestFlight = 5;
    private const float PowerToDoubleSize = 10;

    private EnemyWeaponStatus _weaponStatus = new(Power: 0, MissPar: 0);
    private int _power;
    private Phase scene;
    private float _weaponMoveTimer;
    private float _moveAngle;

    private enum Phase { Fired, Flying }

    private static Vector3 _targetPoint => EnemyManager.main.GetEnemyTargetPoint();

    public void Launch(EnemyWeaponStatus status)
    {
        _weaponStatus = status;
        scene = Phase.Fired;
        SetActive(true);
    }

    /// <summary>Settles the shot's power, and so its size: whole seconds, fewer if the shooter suffers attack down.</summary>
    public void AttackDown(EnemyMove enemyObj)
    {
        _power = enemyObj.EnemyBadStatusManager.CalculationBadStatusDownDamage((int)_weaponStatus.Power);
        ScaleUpdate();
    }

    protected override void Update()
    {
        if (scene == Phase.Fired)
        {
            Aim();
            return;
        }

        _weaponMoveTimer += Time.Delta;
        LocalPosition = Lib_MoveBase.MoveAngle(LocalPosition, _moveAngle, Speed);
        if ((LocalPosition - _targetPoint).XY.Length() <= _weaponStatus.Width / 2)
        {
            Strike();
        }
        else if (_weaponMoveTimer >= LongestFlight)
        {
            SetActive(false);
        }
    }

    private void ScaleUpdate() => Entity.SetScale((_power / PowerToDoubleSize) + 1);

    private void Aim()
    {
        scene = Phase.Flying;
        _weaponMoveTimer = 0;
        _moveAngle = Lib_MoveBase.getTargetAngle(Position, _targetPoint) + Rng.Int(-_weaponStatus.MissPar, _weaponStatus.MissPar);
        Entity.Rotation = _moveAngle;
    }

    private void Strike()
    {
        EffectManager.main.EffectCreate(EFFECT_TYPE.HitImpact, LocalPosition);
        EnemyManager.main.battleManager.GetBattleTimer().AddTimer(-_power);
        UI_Battle.main.SetTimeDamageDisplay(isPlayer: true);
        SetActive(false);
    }

    /// <summary>An attack: the seconds it takes off the battle timer, its spread in degrees and its hit diameter.</summary>
    public sealed record EnemyWeaponStatus(float Power, int MissPar, int Width = 60);
}
