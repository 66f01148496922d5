namespace Ferrowyn.Engine.Drawing;

/// <summary>Pixels that a host can draw from.</summary>
public interface ITexture : IDisposable
{
    int Width { get; }

    int Height { get; }

    /// <summary>Replaces a rectangle with rows of premultiplied RGBA bytes, top row first.</summary>
    void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels);
}
