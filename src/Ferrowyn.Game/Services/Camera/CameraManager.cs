namespace Ferrowyn.Game.Services;

/// <summary>Places and glides the rig that carries the field's camera.</summary>
public sealed class CameraManager : Component
{
    private const float GlideSeconds = 0.8f;

    public CameraManager() => Camera = Entity.Child(new Camera());

    public static CameraManager main { get; private set; } = null!;

    /// <summary>A child of the rig, so that it can shake while the rig glides.</summary>
    public Camera Camera { get; }

    public static CameraManager getInstance() => main;

    public void setCameraPoint(Vector3 point) => LocalPosition = point;

    public void moveCamera(Vector3 point) => Tween.MoveToWorld(Entity, point, GlideSeconds, Ease.Linear);

    protected override void Start() => main = this;
}
