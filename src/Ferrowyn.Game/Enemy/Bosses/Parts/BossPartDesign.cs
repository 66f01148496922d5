namespace Ferrowyn.Game.Enemy;

/// <summary>One hittable piece of a boss.</summary>
/// <param name="Id">A hit damages only one of the parts that share an id.</param>
/// <param name="LifePercent">Its share of the boss's life.</param>
/// <param name="Attack">Null for a part that never shoots.</param>
/// <param name="At">Its centre on the body.</param>
/// <param name="Size">The side of the box in which it is hit: smaller than it looks, so that shots pass between the parts.</param>
/// <param name="Shown">The bones that show it, or the picture of a sprite part.</param>
public sealed record BossPartDesign(int Id, int LifePercent, BossPartDesign.Shot? Attack, Vector2 At, float Size, params string[] Shown)
{
    /// <summary>A part's attack; the seconds between its shots are drawn once a fight.</summary>
    public sealed record Shot(float MinSeconds, float MaxSeconds, float Power, int MissPar);
}
