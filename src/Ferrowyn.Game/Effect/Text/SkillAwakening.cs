namespace Ferrowyn.Game.Effect;

/// <summary>A pooled effect.</summary>
public sealed class SkillAwakening : EffectMain
{
    public void SettingSerihu(string text, bool red) { } // WIRE
}
