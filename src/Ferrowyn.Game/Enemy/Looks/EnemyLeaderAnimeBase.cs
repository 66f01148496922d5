/*
 * Makes a leader breathe by moving its vertical scale between two limits, a little in every call
 * of UpdateMove.
 */
namespace Ferrowyn.Game.Enemy;

/// <summary>Shows a leader: a still picture named after its kind, which breathes.</summary>
public sealed class EnemyLeaderAnimeBase(Sprite picture) : EnemyAnimeBase(picture)
{
    private const float Tallest = 1.55f;
    private const float Shortest = 1.45f;
    private const float GrowthPerSecond = 0.1f;

    private bool scaleUp;

    public override void UpdateMove()
    {
        var height = Entity.LocalScale.Y + ((scaleUp ? GrowthPerSecond : -GrowthPerSecond) * Time.Delta);
        Entity.LocalScale = Entity.LocalScale with { Y = height };
        // Keeps the direction until a limit is reached, then turns; from 1.45 to 1.55 at 0.1 per
        // second takes about one second.
        scaleUp = scaleUp ? height < Tallest : height <= Shortest;
    }

    public override void setNowAnime(ENEMY_TYPE kind) => sprite.PictureName = kind.ToString();
}
