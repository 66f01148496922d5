namespace Ferrowyn.Game.Battle;

/// <summary>The party's only life: seconds that drain with time and with every enemy shot.</summary>
public sealed class BattleTimer
{
    private bool moveFlag;
    private float battleTime;
    private float maxTimer;

    /// <summary>Raised on every running frame with no time left, so a listener stops the timer.</summary>
    public event Action? OnTimeEnd;

    public bool IsStartTimer() => moveFlag;

    public float GetTimer() => battleTime;

    public float GetMaxTimer() => maxTimer;

    public void StartTimerMove() => moveFlag = true;

    public void StopTimerMove() => moveFlag = false;

    public void AddTimer(float seconds) => battleTime = Math.Min(maxTimer, battleTime + seconds);

    /// <summary>Fills the timer with the party's life and shows it under the first member's name.</summary>
    public void SetTimer()
    {
        battleTime = maxTimer = GameManager.getInstance().specialItemDataBase.GetPlayerHp();
        var leader = SkillStatusFixingManager.getInstance().getSkillData(SaveLoad.Get_Party_List(0));
        UI_Battle.main.SettingMaxLife(maxTimer, leader.player_name, leader.charaIcon, isPlayer: true);
        ShowTime();
    }

    public void UpdateTimer()
    {
        if (!moveFlag)
        {
            return;
        }

        battleTime -= Time.Delta;
        if (battleTime <= 0f)
        {
            battleTime = 0f;
            OnTimeEnd?.Invoke();
        }

        ShowTime();
    }

    private void ShowTime() => UI_Battle.main.UpdateLifePoint(battleTime, isPlayer: true, enemyNum: 0);
}
