namespace Ferrowyn.Engine.Drawing;

/// <summary>How a picture combines with what lies behind it.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds light, for glows.</summary>
    Additive,
}
