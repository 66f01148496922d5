namespace Ferrowyn.Game.Services;

/// <summary>Shakes the camera.</summary>
public sealed class ShackManager(Entity camera) : Component
{
    private const float ShakeSeconds = 0.5f;

    public static ShackManager main { get; private set; } = null!;

    public static ShackManager getInstance() => main;

    /// <summary>Shakes by up to so many units each way.</summary>
    public void shake(float power)
    {
        Tween.Shake(camera, new Vector2(power), ShakeSeconds);

        // A shake that begins during another ends off-centre.
        After(ShakeSeconds, InitPosition);
    }

    protected override void Start() => main = this;

    private void InitPosition() => camera.LocalPosition = Vector3.Zero;
}
