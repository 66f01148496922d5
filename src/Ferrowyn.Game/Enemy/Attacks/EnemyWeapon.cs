namespace Ferrowyn.Game.Enemy;

/// <summary>An enemy's shot, which takes seconds off the battle timer if it reaches the party's life bar.</summary>
public sealed class EnemyWeapon : Component
{
    private const float Speed = 15;
    private const float LongestFlight = 5;

    private EnemyWeaponStatus _weaponStatus = new(Power: 0, MissPar: 0);
    private int _power;
    private bool _isAimed;
    private float _weaponMoveTimer;
    private float _moveAngle;

    private static Vector3 TargetPoint => EnemyManager.main.GetEnemyTargetPoint();

    public void Launch(EnemyWeaponStatus status)
    {
        _weaponStatus = status;
        _isAimed = false;
        SetActive(true);
    }

    /// <summary>Settles the shot's power, and so its size: whole seconds, fewer if the shooter suffers attack down.</summary>
    public void AttackDown(EnemyMove enemyObj)
    {
        _power = enemyObj.EnemyBadStatusManager.CalculationBadStatusDownDamage((int)_weaponStatus.Power);
        Entity.SetScale((_power / 10f) + 1);
    }

    protected override void Update()
    {
        if (!_isAimed)
        {
            Aim();
            return;
        }

        _weaponMoveTimer += Time.Delta;
        LocalPosition = Lib_MoveBase.MoveAngle(LocalPosition, _moveAngle, Speed);
        if ((LocalPosition - TargetPoint).XY.Length() <= _weaponStatus.Width / 2)
        {
            Strike();
        }
        else if (_weaponMoveTimer >= LongestFlight)
        {
            SetActive(false);
        }
    }

    private void Aim()
    {
        _isAimed = true;
        _weaponMoveTimer = 0;
        _moveAngle = Lib_MoveBase.getTargetAngle(Position, TargetPoint) + Rng.Int(-_weaponStatus.MissPar, _weaponStatus.MissPar);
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
