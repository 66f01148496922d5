namespace Ferrowyn.Game.Effect;

/// <summary>One or two small blasts where an enemy has fallen.</summary>
public sealed class EffectBom() : Explosion(smallBlasts: 2, scale: 0.9f)
{
    protected override IEnumerable<Wait> Explode()
    {
        var count = Rng.Int(1, 3);
        for (var i = 0; i < count; i++)
        {
            SetOff(BomSmale[i], Scatter(100), SOUND_TYPE.bomSmale);
            yield return Wait.Seconds(Rng.Float(0.1f, 0.25f));
        }

        yield return Wait.Seconds(1);
        InitEffect();
    }
}
