namespace Ferrowyn.Game.Battle;

/// <summary>A short-lived trigger box that damages, holds and pushes the enemies it touches.</summary>
public sealed class HitMain : Component
{
    public AddHitDataBase? AwakeningHitDataBase { get; set; }

    public void SetBlow(Vector3 point) { } // WIRE

    public void HitToEnemyDamage(EnemyMove? enemy) { } // WIRE
}
