namespace Ferrowyn.Game.Effect;

/// <summary>A breath of fire straight down, which stays with its flying caster.</summary>
public sealed class FireBreathUnder() : FireBreath(FireLooks.DownBreath(), FireSize: new(320, 320))
{
    protected override Vector3 FirePoint => new(0, -150, 0);

    protected override void OnMove() => FollowCaster(70, 0);
}
