namespace Ferrowyn.Game.Ui;

/// <summary>Asks for the name under which the player appears in the ranking.</summary>
public sealed class NameDialog : DialogBase
{
    // WIRE
}
