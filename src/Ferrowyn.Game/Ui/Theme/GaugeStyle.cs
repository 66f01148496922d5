namespace Ferrowyn.Game.Ui;

/// <summary>The colours of a gauge's fill.</summary>
public enum GaugeStyle
{
    Green,
    Red,
    Gold,
    Blue,
}
