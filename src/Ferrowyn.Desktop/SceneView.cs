namespace Ferrowyn.Desktop;

/// <summary>Shows the scene in the window, with its art rasterised for the window's size.</summary>
internal sealed class SceneView : IDisposable
{
    /// <summary>While the window is being resized the art is only stretched; it is redrawn sharp once the size has rested.</summary>
    private const int ResizeRestFrames = 15;

    private readonly GameWindow window;
    private readonly SdlGraphics graphics;
    private readonly AssetLibrary assets;
    private DrawList drawList;
    private float lastDensity;
    private int restedFrames;

    public SceneView(GameWindow window, SdlGraphics graphics, AssetLibrary assets)
    {
        (this.window, this.graphics, this.assets) = (window, graphics, assets);
        drawList = NewDrawList();
    }

    public void Draw() => graphics.Present(Compose());

    /// <summary>The quads of the present frame, with all their pixels in textures.</summary>
    public ReadOnlySpan<Quad> Compose()
    {
        NativeHeap.CountFrame();
        FollowDensity();
        return drawList.Build(window.PixelsPerUnit);
    }

    public void Rerasterise()
    {
        drawList.Dispose();
        drawList = NewDrawList();
    }

    public void Dispose() => drawList.Dispose();

    private void FollowDensity()
    {
        restedFrames = window.PixelsPerUnit == lastDensity ? restedFrames + 1 : 0;
        lastDensity = window.PixelsPerUnit;
        if (restedFrames == ResizeRestFrames && lastDensity != drawList.Atlas.PixelsPerUnit)
        {
            Rerasterise();
        }
    }

    private DrawList NewDrawList()
    {
        var list = new DrawList(graphics, window.PixelsPerUnit);
        list.Atlas.Prepare(assets.DrawnPictures, GameApp.ArtShownFirst);
        return list;
    }
}
