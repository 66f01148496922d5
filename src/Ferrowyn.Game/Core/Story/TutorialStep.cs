namespace Ferrowyn.Game.Core;

/// <summary>The saved steps of the tutorial, each named after what the player is to do next.</summary>
public static class TutorialStep
{
    public const int SearchHouse = 0;
    public const int PowerUp = 1;
    public const int StartQuest = 2;
    public const int PickTarget = 3;
    public const int FillSpecial = 4;
    public const int UseSpecial = 5;
    public const int WinBattle = 6;
    public const int GoHome = 7;
    public const int FightBoss = 9;
    public const int HearStory = 10;
    public const int Done = 11;
}
