/*
 * Shows two offset, tinted copies of one picture that fade out together.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>The after-image of a fighter who moves too fast for the eye.</summary>
public sealed class EffectVision : EffectMain
{
    private readonly Look spriteObj;
    /// <summary>
    /// Both the timer given to EndWhenOver and the opacity, so a new starting value changes
    /// duration and brightness alike.
    /// </summary>
    private float alphe;

    public EffectVision() => spriteObj = Entity.Child(new Look(
        new Sprite("fx_afterimage") { Color = Hues.DeepIce }.At(-34, 0),
        new Sprite("fx_afterimage") { Color = Hues.Snow }).Behind(), z: Layers.GroundDepth);

    protected override void OnStart() => spriteObj.Entity.Opacity = alphe = 0.5f;

    protected override void OnMove()
    {
        EndWhenOver(ref alphe);
        spriteObj.Entity.Opacity = alphe;
    }
}
