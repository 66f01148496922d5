namespace Ferrowyn.Game.Enemy;

/// <summary>An enemy's shot.</summary>
public sealed class EnemyWeapon : Component
{
    /// <summary>An attack: the seconds it takes off the battle timer, its spread in degrees and its hit diameter.</summary>
    public sealed record EnemyWeaponStatus(float Power, int MissPar, int Width = 60);
}
