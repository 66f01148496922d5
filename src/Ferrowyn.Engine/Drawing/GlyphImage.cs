namespace Ferrowyn.Engine.Drawing;

/// <summary>A glyph as it is rasterised: at a font size, filled or as its outline, and shifted right by a part of a pixel.</summary>
internal readonly record struct GlyphImage(Glyph Glyph, float Size, bool Outline, float Shift);
