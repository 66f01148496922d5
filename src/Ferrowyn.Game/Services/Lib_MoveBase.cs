namespace Ferrowyn.Game.Services;

/// <summary>Movement along an angle in the x-y plane; angles are in degrees.</summary>
public static class Lib_MoveBase
{
    private const float FramesPerSecond = 50f;

    /// <summary>The position one frame on, at a speed given in units per fiftieth of a second.</summary>
    public static Vector3 MoveAngle(Vector3 position, float angle, float speed) =>
        position + (Direction(angle) * (Time.Delta * speed * FramesPerSecond));

    public static float getTargetAngle(Vector3 position, Vector3 target) =>
        MathF.Atan2(target.Y - position.Y, target.X - position.X) * 180f / MathF.PI;

    /// <summary>The unit direction toward the target.</summary>
    public static Vector3 GetTarget2DPoint(Vector3 position, Vector3 target) => Direction(getTargetAngle(position, target));

    public static Vector3 Direction(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180f);
        return new Vector3(cos, sin, 0f);
    }
}
