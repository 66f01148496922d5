namespace Ferrowyn.Game.Battle;

/// <summary>A part of the battle that is set up when a battle starts and torn down on the way home.</summary>
public abstract class BattleObj : Component
{
    public BattleManager battleManager { get; private set; } = null!;

    public virtual void StartObj(BattleManager mgr) => battleManager = mgr;

    public virtual void EndObj()
    {
    }
}
