namespace Ferrowyn.Game.Effect;

/// <summary>Hands out battle effects from one bounded pool per kind.</summary>
public sealed class EffectManager : Component
{
    public static EffectManager main { get; private set; } = null!;

    public EffectMain EffectCreate(EFFECT_TYPE type) => null!; // WIRE

    /// <summary>Starts an effect whose class the caller needs in order to set it up.</summary>
    public T EffectCreate<T>(EFFECT_TYPE type)
        where T : EffectMain => (T)EffectCreate(type);

    /// <summary>Starts an effect at a point of the field.</summary>
    public EffectMain EffectCreate(EFFECT_TYPE type, Vector3 point, float scale = 1) => null!; // WIRE

    public void EffectOff() { } // WIRE

    public void EffectClear() { } // WIRE

    public IReadOnlyList<EffectMain> GetEffectDataList(EFFECT_TYPE type) => []; // WIRE
}
