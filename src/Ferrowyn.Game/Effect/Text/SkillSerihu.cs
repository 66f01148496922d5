namespace Ferrowyn.Game.Effect;

/// <summary>A pooled effect.</summary>
public sealed class SkillSerihu : EffectMain
{
    public CharaBase? targetChara { get; private set; }

    public void SettingSerihu(CharaBase chara, string text) { } // WIRE
}
