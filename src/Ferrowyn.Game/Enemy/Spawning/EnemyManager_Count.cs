namespace Ferrowyn.Game.Enemy;

/// <summary>The number of enemies still to defeat before the leader comes, as the enemy bar shows it.</summary>
public sealed class EnemyManager_Count
{
    public int enemyCounter { get; private set; }

    public void SettingNormalStageTimer(int enemycountMax)
    {
        enemyCounter = enemycountMax;
        UI_Battle.main.SettingMaxLife(enemycountMax, Messages.Get("monster1"), EnemyManager.BarIcon, isPlayer: false);
        Show();
    }

    public void CountDel()
    {
        enemyCounter = Math.Max(enemyCounter - 1, 0);
        Show();
        UI_Battle.main.SetTimeDamageDisplay(isPlayer: false);
    }

    private void Show() => UI_Battle.main.UpdateLifePoint(enemyCounter, isPlayer: false, enemyNum: 1);
}
