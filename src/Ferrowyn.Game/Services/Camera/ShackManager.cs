namespace Ferrowyn.Game.Services;

/// <summary>Shakes the view.</summary>
public sealed class ShackManager : Component
{
    public static ShackManager main { get; private set; } = null!;

    public static ShackManager getInstance() => main;

    public void shake(float power) { } // WIRE
}
