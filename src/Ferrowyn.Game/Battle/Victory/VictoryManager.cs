namespace Ferrowyn.Game.Battle;

/// <summary>Settles a won battle and steps through the pose, the chest, the result screens and the dialogs.</summary>
public partial class VictoryManager
{
    public VictoryManager(GameManager gameManager) { } // WIRE

    public event Action<StageDataBase>? OnBattleVictory { add { } remove { } } // WIRE

    public void StartVictory() { } // WIRE

    public virtual void VictoryMove() { } // WIRE

    public void AddScore(long score) { } // WIRE

    public void NormalGameOver() { } // WIRE

    public void QuestRetry() { } // WIRE
}
