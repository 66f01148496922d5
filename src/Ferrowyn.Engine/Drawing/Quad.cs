namespace Ferrowyn.Engine.Drawing;

/// <summary>One textured parallelogram of a frame.</summary>
/// <param name="Texture">Where its pixels are.</param>
/// <param name="Source">The part of the texture, in texels.</param>
/// <param name="Matrix">Takes the unit square, with (0, 0) at the source's top left, to output pixels (y down).</param>
/// <param name="Color">Multiplied into the pixels.</param>
/// <param name="Clip">The output pixels that may be touched.</param>
/// <param name="Blend">How it combines with what is there.</param>
public readonly record struct Quad(ITexture Texture, Rect Source, Matrix3x2 Matrix, Color Color, Rect Clip, Blend Blend);
