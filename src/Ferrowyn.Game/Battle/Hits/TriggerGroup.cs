namespace Ferrowyn.Game.Battle;

/// <summary>The groups that the battle's trigger boxes belong to, one bit each.</summary>
public static class TriggerGroup
{
    public const int Enemy = 1;
    public const int Hit = 2;
}
