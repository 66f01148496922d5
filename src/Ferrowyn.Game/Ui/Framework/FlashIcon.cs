namespace Ferrowyn.Game.Ui;

/// <summary>Pulses the sprite or label on its object: in opacity, or between red and pink.</summary>
public sealed class FlashIcon : Component
{
    /// <summary>Pulses twice as fast.</summary>
    public bool flashFirst { get; init; }

    public bool isRed { get; init; }

    public bool isOffFlash { get; set; } // WIRE
}
