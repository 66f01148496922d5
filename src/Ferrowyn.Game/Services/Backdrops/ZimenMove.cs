namespace Ferrowyn.Game.Services;

/// <summary>Scrolls a strip of ground tiles, given from left to right, to the left for ever.</summary>
public sealed class ZimenMove(IEnumerable<Entity> tiles) : Component
{
    public const float TileWidth = 250f;

    private const float Speed = 120f;
    private const float ExitX = -500f;

    private readonly List<Entity> zimens = [.. tiles];

    protected override void Update()
    {
        var first = zimens[0];
        if (first.LocalPosition.X <= ExitX)
        {
            zimens.RemoveAt(0);
            zimens.Add(first);
        }

        var left = zimens[0].LocalPosition.X - (Speed * Time.Delta);
        for (var i = 0; i < zimens.Count; i++)
        {
            zimens[i].LocalPosition = zimens[i].LocalPosition with { X = left + (TileWidth * i) };
        }
    }
}
