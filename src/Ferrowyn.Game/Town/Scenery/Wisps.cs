/*
 * Moves, scales and fades the sprites in Update from the elapsed time alone, keeping no state
 * between frames.
 */
namespace Ferrowyn.Game.Town;

/// <summary>A few copies of a picture that keep drifting away, swelling and fading: chimney smoke, or snores.</summary>
public sealed class Wisps : Component
{
    private const int Count = 3;
    private const double Seconds = 3.6;

    private readonly Sprite[] wisps = new Sprite[Count];
    private readonly Vector2 drift;

    public Wisps(string picture, Vector2 drift)
    {
        this.drift = drift;
        for (var i = 0; i < Count; i++)
        {
            wisps[i] = Entity.Child(new Sprite(picture) { Alpha = 0 });
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < Count; i++)
        {
            // Spreads the copies over the cycle: at time 0 their ages are 0, 1/3 and 2/3.
            var age = (float)((Time.Elapsed / Seconds + (double)i / Count) % 1);
            wisps[i].LocalPosition = new Vector3(drift.X * age * age, drift.Y * age, 0);
            wisps[i].Entity.SetScale(float.Lerp(0.5f, 1.2f, age));
            // Zero at both ends of the cycle, which hides the jump back to the start.
            wisps[i].Alpha = MathF.Sin(age * MathF.PI);
        }
    }
}
