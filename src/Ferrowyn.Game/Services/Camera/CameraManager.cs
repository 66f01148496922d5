namespace Ferrowyn.Game.Services;

/// <summary>Places and glides the rig that carries the field's camera.</summary>
public sealed class CameraManager : Component
{
    public static CameraManager main { get; private set; } = null!;

    public static CameraManager getInstance() => main;

    public void setCameraPoint(Vector3 point) => Entity.LocalPosition = point;

    public void moveCamera(Vector3 point) { } // WIRE
}
