namespace Ferrowyn.Game.Services;

/// <summary>Drifts clouds to the left, each coming back at a new height and speed.</summary>
public sealed class SkyMove(IReadOnlyList<Entity> clouds) : Component
{
    private const float ExitX = -600f;
    private const float EntryX = 500f;

    private readonly float[] cloudSpeed = new float[clouds.Count];

    protected override void Start()
    {
        // Far past the exit, so that the first frame deals every cloud its place and speed.
        foreach (var cloud in clouds)
        {
            cloud.LocalPosition = new Vector3(-5000f, 0f, 0f);
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < clouds.Count; i++)
        {
            var cloud = clouds[i];
            cloud.LocalPosition -= new Vector3(cloudSpeed[i] * Time.Delta, 0f, 0f);
            if (cloud.LocalPosition.X <= ExitX)
            {
                cloud.LocalPosition = new Vector3(EntryX + Rng.Int(0, 455), Rng.Int(250, 455), 0f);
                cloudSpeed[i] = Rng.Int(20, 100);
            }
        }
    }
}
