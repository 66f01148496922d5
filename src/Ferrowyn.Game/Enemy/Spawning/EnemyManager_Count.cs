namespace Ferrowyn.Game.Enemy;

/// <summary>Counts off the kills that lead up to a stage's leader.</summary>
public sealed class EnemyManager_Count(EnemyManager enemyManager)
{
    /// <summary>The kills that can still be counted.</summary>
    public int enemyCounter { get; set; }

    public void CountDel()
    {
        if (enemyManager.IsCountingKills && enemyCounter > 0)
        {
            enemyCounter--;
            enemyManager.DecreaseEnemyCount(1);
        }
    }
}
