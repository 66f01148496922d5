namespace Ferrowyn.Game.Town;

/// <summary>Walks one party member along a town route, behind the member ahead.</summary>
public sealed class CharaBase_ActionTownRoute(CharaBase charaBaseObj)
{
    /// <summary>Whether the character is in town, where its battle behaviour rests.</summary>
    public bool IsMapMove { get; private set; }

    /// <summary>Switches map mode on and stands the (already reset) character in its place in the row at a way point.</summary>
    public void EnterTown(RouteObj firstWay) => IsMapMove = charaBaseObj is not null; // WIRE

    public void OffMapMove() => IsMapMove = false;
}
