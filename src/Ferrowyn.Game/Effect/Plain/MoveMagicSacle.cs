namespace Ferrowyn.Game.Effect;

/// <summary>A pooled effect.</summary>
public sealed class MoveMagicSacle : EffectMain
{
    public void EndSacle() { } // WIRE
}
