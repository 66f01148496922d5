namespace Ferrowyn.Game.Town;

/// <summary>The town's bottom bar, whose buttons walk the party to the buildings.</summary>
public sealed class UI_HOME_UnderUI : Component
{
    public void UpdateUnderUI() { } // WIRE
}
