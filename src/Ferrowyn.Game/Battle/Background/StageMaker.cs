namespace Ferrowyn.Game.Battle;

/// <summary>Dresses the battle's scenery for the stage and scrolls its layers past the party.</summary>
public sealed class StageMaker : BattleObj
{
    // WIRE
}
