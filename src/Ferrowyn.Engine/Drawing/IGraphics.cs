namespace Ferrowyn.Engine.Drawing;

/// <summary>A host's means of holding pixels for drawing.</summary>
public interface IGraphics
{
    ITexture CreateTexture(int width, int height);
}
