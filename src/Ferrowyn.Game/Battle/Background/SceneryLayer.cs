namespace Ferrowyn.Game.Battle;

/// <summary>An endless strip of scenery: two copies side by side that take turns to lead.</summary>
public sealed class SceneryLayer : Component
{
    private const int TilesPerCopy = 3;

    /// <summary>A picture is this much wider than its repeat, so that neighbours overlap and no crack opens.</summary>
    private const float Overlap = 4;

    private readonly float speed;
    private readonly float spacing;
    private readonly float endX;
    private readonly List<Sprite> tiles = [];
    private Entity lead;
    private Entity follower;

    /// <param name="speed">Units per second.</param>
    /// <param name="spacing">The width of one copy.</param>
    /// <param name="endX">Where the leading copy hands over to the other.</param>
    public SceneryLayer(float speed, float spacing, float endX)
    {
        (this.speed, this.spacing, this.endX) = (speed, spacing, endX);
        (lead, follower) = (MakeCopy(), MakeCopy());
    }

    public IReadOnlyList<Sprite> Tiles => tiles;

    private float TileWidth => spacing / TilesPerCopy;

    public void Dress(string picture)
    {
        foreach (var tile in tiles)
        {
            tile.PictureName = picture;
            tile.Entity.LocalScale = new Vector3(TileWidth / (tile.Bounds.Width - Overlap), 1, 1);
        }
    }

    public void Rewind(float leadX, float followerX) => (lead.X, follower.X) = (leadX, followerX);

    public void Scroll(float seconds)
    {
        var x = lead.X - seconds * speed;
        if (x <= endX)
        {
            (lead, follower) = (follower, lead);
        }
        else
        {
            (lead.X, follower.X) = (x, x + spacing);
        }
    }

    private Entity MakeCopy()
    {
        var copy = Entity.Child("Copy");
        for (var i = 0; i < TilesPerCopy; i++)
        {
            tiles.Add(copy.Child(new Sprite(), i * TileWidth - spacing / 2));
        }

        return copy;
    }
}
