namespace Ferrowyn.Game.Enemy;

/// <summary>Fills an enemy's attack gauge and fires when it is full.</summary>
public sealed class EnemyAttackMove
{
    public void StartEnemyAttack(bool isAttack, float attackMaxTimer, EnemyWeapon.EnemyWeaponStatus weaponStatus) { } // WIRE

    public void PowerAddToLevel(int level) { } // WIRE
}
