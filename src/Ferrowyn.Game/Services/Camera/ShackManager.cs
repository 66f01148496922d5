/*
 * Each call to shake starts one tween per camera and books a reset of them all for the moment the
 * tweens end.
 */
namespace Ferrowyn.Game.Services;

/// <summary>Shakes the cameras.</summary>
public sealed class ShackManager(params Entity[] cameras) : Component
{
    private const float ShakeSeconds = 0.5f;

    public static ShackManager main { get; private set; } = null!;

    public static ShackManager getInstance() => main;

    /// <summary>Shakes by up to so many units each way.</summary>
    public void shake(float power)
    {
        foreach (var camera in cameras)
        {
            Tween.Shake(camera, new Vector2(power), ShakeSeconds);
        }

        After(ShakeSeconds, InitPosition);
    }

    protected override void Start() => main = this;

    private void InitPosition()
    {
        foreach (var camera in cameras)
        {
            // Zero counts as rest, so a camera that stands elsewhere needs a parent to carry the
            // offset, as CameraManager's rig does.
            camera.LocalPosition = Vector3.Zero;
        }
    }
}
