namespace Ferrowyn.Game.Effect;

/// <summary>A pooled effect.</summary>
public sealed class BossSerihu : EffectMain
{
    public void SettingSerihu(string line) { } // WIRE
}
