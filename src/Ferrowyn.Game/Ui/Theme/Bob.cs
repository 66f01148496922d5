namespace Ferrowyn.Game.Ui;

/// <summary>Sways its entity around the origin of its parent to catch the eye, also while the game's time stands still.</summary>
public sealed class Bob(Vector2 reach, float seconds = 0.9f) : Component
{
    protected override void Update() =>
        LocalPosition = new Vector3(reach * (float)Math.Sin(Time.UnscaledElapsed * Math.Tau / seconds), LocalPosition.Z);
}
