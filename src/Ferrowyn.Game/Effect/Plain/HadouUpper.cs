namespace Ferrowyn.Game.Effect;

/// <summary>A fist of fighting spirit that hangs for a moment and then shoots skyward.</summary>
public sealed class HadouUpper : EffectMain
{
    private const float HangSeconds = 0.55f;
    private const float FlightSeconds = 3;

    private float timer;

    public HadouUpper() => Entity.Child(WeaponLooks.RisingFist());

    protected override void OnStart() => timer = HangSeconds + FlightSeconds;

    protected override void OnMove()
    {
        Entity.Y += (timer > FlightSeconds ? 50 : 2500) * Time.Delta;
        EndWhenOver(ref timer);
    }
}
