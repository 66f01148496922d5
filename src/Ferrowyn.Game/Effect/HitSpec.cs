namespace Ferrowyn.Game.Effect;

/// <summary>One kind of hit box that an effect makes.</summary>
/// <param name="hitSize">Its size before the effect's scale.</param>
/// <param name="PowerVal">Its share of the effect's power.</param>
/// <param name="HitNum">How many enemies it may strike.</param>
/// <param name="hitTimer">The seconds that it lives.</param>
/// <param name="deadType">How an enemy that it kills dies.</param>
/// <param name="hitDead">Whether it may kill.</param>
public readonly record struct HitSpec(Vector2 hitSize, float PowerVal, int HitNum, float hitTimer, DEAD_TYPE deadType, bool hitDead = true)
{
    /// <summary>Where it sits on the effect.</summary>
    public Vector3 pointAdd { get; init; }

    /// <summary>The point of the field that it pulls enemies to; zero pulls nobody.</summary>
    public Vector3 hold { get; init; }

    /// <summary>How far from that point, each way, an enemy may end up.</summary>
    public Vector3 holdRandom { get; init; }
}
