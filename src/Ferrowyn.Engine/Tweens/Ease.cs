/*
 * Names the curves that Easing.At computes; Linear takes its default branch.
 */
namespace Ferrowyn.Engine.Tweens;

/// <summary>The standard easing curves.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
    OutExpo,
    OutBack,
    InOutBack,
    OutBounce,
    OutElastic,
}
