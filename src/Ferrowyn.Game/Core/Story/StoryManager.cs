namespace Ferrowyn.Game.Core;

/// <summary>Runs the story events that are due when the party comes home.</summary>
public sealed class StoryManager
{
    public const int FIRST_BOSS_ID = 200;

    public StoryManager(GameManager gameManager) { } // WIRE
}
