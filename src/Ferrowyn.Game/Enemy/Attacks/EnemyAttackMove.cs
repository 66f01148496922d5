/*
 * Runs one enemy's attack cycle: a pause, a filling gauge, then a shot from the shared ring.
 * StartEnemyAttack sets it up, PowerAddToLevel may then strengthen it, and UpdateAttackMove must
 * be called in each frame to advance it.
 */
namespace Ferrowyn.Game.Enemy;

/// <summary>Fills an enemy's attack gauge and fires a shot at the party's life whenever it is full.</summary>
public sealed class EnemyAttackMove(DisplayEnemyAttackGage _displayEnemyAttackGage, EnemyWeaponManager _enemyWeaponManager)
{
    private const float LevelsToDoublePower = 15;
    private static readonly Vector3 Muzzle = new(0, 25, 0);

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
        _displayEnemyAttackGage.Entity.Z = Rng.Int(-30, 30);
        _displayEnemyAttackGage.SetActive(false);
    }

    /// <summary>
    /// Adds a fifteenth of the power per level: power 10 at level 3 becomes 12. It must follow
    /// StartEnemyAttack, which replaces the status, and repeated calls compound.
    /// </summary>
    public void PowerAddToLevel(int level) =>
        _weaponStatus = _weaponStatus with { Power = _weaponStatus.Power + (_weaponStatus.Power * level / LevelsToDoublePower) };

    public void UpdateAttackMove(EnemyMove enemyObj, bool stan)
    {
        if (!_isAttack || enemyObj.Status.hp <= 0)
        {
            _displayEnemyAttackGage.SetActive(false);
            return;
        }

        if (_attackWait > 0)
        {
            _attackWait -= Time.Delta;
            _displayEnemyAttackGage.SetActive(false);
            return;
        }

        // A stun freezes the gauge where it stands, but the pause above runs on regardless.
        if (!stan)
        {
            _attackTimer += Time.Delta;
        }

        if (_attackTimer >= _attackMaxTimer)
        {
            Fire(enemyObj);
        }

        _displayEnemyAttackGage.SetActive(true);
        _displayEnemyAttackGage.SettingAttackCountDown(_attackMaxTimer, _attackTimer, stan);
    }

    private void Fire(EnemyMove enemyObj)
    {
        // The gauge empties even when the ring has no free shot, so that attack is lost, not
        // postponed.
        _attackTimer = 0;
        _attackWait = Rng.Float(0.5f, 1);
        if (_enemyWeaponManager.CreateEnemyWeapon(_weaponStatus) is { } shot)
        {
            // AttackDown reads the status that Launch has just stored. The position must also be
            // set now, since the shot aims from it in its first update.
            shot.AttackDown(enemyObj);
            shot.LocalPosition = _displayEnemyAttackGage.Position + Muzzle;
        }
    }
}
