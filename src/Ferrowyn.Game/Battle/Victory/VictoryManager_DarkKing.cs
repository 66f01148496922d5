namespace Ferrowyn.Game.Battle;

/// <summary>The victory over the Dark King: after the pose the ground quakes and the dragon's stage starts.</summary>
public sealed class VictoryManager_DarkKing(GameManager gameManager) : VictoryManager(gameManager)
{
    // WIRE
}
