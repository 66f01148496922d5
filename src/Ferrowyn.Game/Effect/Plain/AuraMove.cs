namespace Ferrowyn.Game.Effect;

/// <summary>A pooled effect.</summary>
public sealed class AuraMove : EffectMain
{
    public void ColorChange(Color color) { } // WIRE
}
