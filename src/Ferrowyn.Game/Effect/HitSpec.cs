namespace Ferrowyn.Game.Effect;

/// <summary>One kind of hit box that an effect makes.</summary>
/// <param name="Width">Its width before the effect's scale.</param>
/// <param name="Height">Its height before the effect's scale.</param>
/// <param name="Share">Its share of the effect's power.</param>
/// <param name="Hits">How many enemies it may strike.</param>
/// <param name="Seconds">How long it lives.</param>
/// <param name="DeadType">How an enemy that it kills dies.</param>
/// <param name="Kills">Whether it may kill.</param>
public readonly record struct HitSpec(float Width, float Height, float Share, int Hits, float Seconds, DEAD_TYPE DeadType, bool Kills = true)
{
    /// <summary>Where it sits on the effect.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The point of the field that it pulls enemies to; zero pulls nobody.</summary>
    public Vector3 Hold { get; init; }

    public Vector3 HoldScatter { get; init; }
}
