namespace Ferrowyn.Game.Services;

/// <summary>Scrolls a backdrop's mountains to the left, for ever.</summary>
public sealed class YamaMove(IReadOnlyList<Entity> yamas) : Component
{
    private const float Speed = 40f;
    private const float ExitX = -600f;
    private const float EntryX = 500f;

    protected override void Update()
    {
        for (int i = 0; i < yamas.Count; i++)
        {
            Vector3 position = yamas[i].LocalPosition;
            float x = position.X - (Speed * Time.Delta);
            yamas[i].LocalPosition = position with { X = x <= ExitX ? EntryX : x };
        }
    }
}
