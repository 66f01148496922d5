namespace Ferrowyn.Game.Effect;

/// <summary>Hands out battle effects from one bounded pool per kind.</summary>
public sealed class EffectManager : Component
{
    private readonly List<EffectMain>[] _effectDataList = [.. EffectConst.EffectMax.Select(cap => new List<EffectMain>(cap))];

    public EffectManager() => Entity.Layer = DrawLayer.Effects;

    public static EffectManager main { get; private set; } = null!;

    /// <summary>Starts a parked effect of the kind, or a new one, or at the kind's cap its oldest. Set it up in this frame.</summary>
    /// <exception cref="KeyNotFoundException">The kind has no template.</exception>
    public EffectMain EffectCreate(EFFECT_TYPE type)
    {
        var pool = _effectDataList[(int)type];

        // An effect that rode on a character goes when the character does.
        pool.RemoveAll(static effect => !effect.IsAlive());
        var effect = pool.Find(static effect => !effect.Entity.ActiveSelf)
            ?? (pool.Count < EffectConst.EffectMax[(int)type] ? Grow(pool, type) : pool[0]);
        effect.Begin();
        return effect;
    }

    /// <summary>Starts an effect whose class the caller needs in order to set it up.</summary>
    public T EffectCreate<T>(EFFECT_TYPE type)
        where T : EffectMain => (T)EffectCreate(type);

    /// <summary>Starts an effect at a point of the field.</summary>
    public EffectMain EffectCreate(EFFECT_TYPE type, Vector3 point, float scale = 1)
    {
        var effect = EffectCreate(type);
        effect.LocalPosition = point;
        effect.Entity.SetScale(scale);
        return effect;
    }

    /// <summary>Ends every effect.</summary>
    public void EffectOff()
    {
        foreach (var effect in _effectDataList.SelectMany(pool => pool).Where(effect => effect.IsAlive()))
        {
            effect.InitEffect();
        }
    }

    /// <summary>Destroys every effect and empties the pools.</summary>
    public void EffectClear()
    {
        foreach (var pool in _effectDataList)
        {
            pool.ForEach(effect => effect.Discard());
            pool.Clear();
        }
    }

    /// <summary>The pool of one kind, running or parked, in order of creation.</summary>
    public IReadOnlyList<EffectMain> GetEffectDataList(EFFECT_TYPE type) => _effectDataList[(int)type];

    protected override void Wake()
    {
        main = this;
        foreach (var path in EffectTemplates.Kinds.Select(EffectTemplates.PathOf).Where(path => !Templates.Exists(path)))
        {
            Log.Error("EffectManager ERR " + path);
        }
    }

    private static EffectMain Grow(List<EffectMain> pool, EFFECT_TYPE type)
    {
        var effect = Templates.Create<EffectMain>(EffectTemplates.PathOf(type));
        effect.Entity.Name += pool.Count;
        pool.Add(effect);
        return effect;
    }
}
