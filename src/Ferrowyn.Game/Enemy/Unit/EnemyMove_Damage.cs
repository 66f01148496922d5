namespace Ferrowyn.Game.Enemy;

/// <summary>The damage intake of one enemy life.</summary>
public sealed class EnemyMove_Damage
{
    public bool DamageExecution(out long damNum, long attack, int charaIndex, bool Dead, DEAD_TYPE deadType) => (damNum = attack) < 0; // WIRE
}
