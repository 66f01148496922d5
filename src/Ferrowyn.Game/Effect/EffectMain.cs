namespace Ferrowyn.Game.Effect;

/// <summary>The base of every pooled battle effect.</summary>
public abstract class EffectMain : Component
{
    public AddHitDataBase? AwakeningHitDataBase { get; set; }

    public void SetCharaData(CharaBase chara) { } // WIRE

    public CharaBase? getcharadata() => null; // WIRE

    public void setPower(CharaBase chara, long power) { } // WIRE

    public void SetEffectPattern(int pattern) { } // WIRE

    public virtual void InitEffect() { } // WIRE
}
