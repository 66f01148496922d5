namespace Ferrowyn.Game.Battle;

/// <summary>The battle root: starts and ends the battle components below it and runs the battle timer.</summary>
public class BattleManager : Component
{
    private BattleTimer battleTimer = new();
    private List<BattleObj> battleObjs = [];

    /// <summary>The stage being played, or about to be.</summary>
    public int NowStageId { get; set; }

    public BattleTimer GetBattleTimer() => battleTimer;

    public void StartBattle()
    {
        // A new timer also drops the last battle's listeners.
        battleTimer = new BattleTimer();
        battleObjs = Entity.GetInChildren<BattleObj>();
        foreach (var battleObj in battleObjs)
        {
            battleObj.StartObj(this);
        }

        UI_Battle_CharaStatus.main?.ScoreInit();
    }

    public void EndBattle()
    {
        foreach (var battleObj in battleObjs)
        {
            battleObj.EndObj();
        }
    }

    protected override void Update() => battleTimer.UpdateTimer();
}
