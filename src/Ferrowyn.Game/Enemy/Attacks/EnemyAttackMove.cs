namespace Ferrowyn.Game.Enemy;

/// <summary>Fills an enemy's attack gauge and fires a shot at the party's life whenever it is full.</summary>
public sealed class EnemyAttackMove(DisplayEnemyAttackGage gauge, EnemyWeaponManager weapons)
{
    private const float LevelsToDoublePower = 15;

    private bool _isAttack;
    private float _attackMaxTimer;
    private float _attackWait;
    private float _attackTimer;
    private EnemyWeapon.EnemyWeaponStatus _weaponStatus = new(Power: 0, MissPar: 0);

    /// <summary>Arms the gauge for a new life.</summary>
    public void StartEnemyAttack(bool isAttack, float attackMaxTimer, EnemyWeapon.EnemyWeaponStatus weaponStatus)
    {
        _isAttack = isAttack;
        _attackMaxTimer = attackMaxTimer;
        _attackTimer = 0;
        _weaponStatus = weaponStatus;
        gauge.Entity.Z = Rng.Int(-30, 30);
        gauge.SetActive(false);
    }

    public void PowerAddToLevel(int level) =>
        _weaponStatus = _weaponStatus with { Power = _weaponStatus.Power + (_weaponStatus.Power * level / LevelsToDoublePower) };

    public void UpdateAttackMove(EnemyMove enemyObj, bool stan)
    {
        if (!_isAttack || enemyObj.Status.hp <= 0)
        {
            gauge.SetActive(false);
            return;
        }

        if (_attackWait > 0)
        {
            _attackWait -= Time.Delta;
            gauge.SetActive(false);
            return;
        }

        if (!stan)
        {
            _attackTimer += Time.Delta;
        }

        if (_attackTimer >= _attackMaxTimer)
        {
            Fire(enemyObj);
        }

        gauge.SetActive(true);
        gauge.SettingAttackCountDown(_attackMaxTimer, _attackTimer, stan);
    }

    private void Fire(EnemyMove enemyObj)
    {
        _attackTimer = 0;
        _attackWait = Rng.Float(0.5f, 1);
        if (weapons.CreateEnemyWeapon(_weaponStatus) is { } shot)
        {
            shot.AttackDown(enemyObj);
            shot.LocalPosition = gauge.Position + new Vector3(0, 25, 0);
        }
    }
}
