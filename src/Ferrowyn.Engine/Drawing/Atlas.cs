using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Ferrowyn.Engine.Drawing;

/// <summary>Pictures and glyphs rasterised at one density and packed into texture pages, on first use or ahead of it.</summary>
public sealed class Atlas(IGraphics graphics, float pixelsPerUnit) : IDisposable
{
    private const int PageSide = 1024;

    /// <summary>Anything larger would waste more of a page than a texture of its own costs.</summary>
    private const int LargestPacked = 256;

    private readonly Dictionary<Picture, Region?> pictures = [];
    private readonly Dictionary<GlyphImage, Region?> glyphs = [];
    private readonly List<ITexture> textures = [];
    private readonly List<Shelf> shelves = [];
    private readonly ConcurrentDictionary<Picture, Lazy<Raster?>> rasters = [];
    private readonly ConcurrentQueue<Picture> prepared = [];
    private ITexture? page;
    private int pageUsed;
    private volatile bool disposed;

    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>Rasterises pictures on a background thread, in the order given, so that none stalls a frame when it first shows.</summary>
    public void Prepare(IEnumerable<Picture> coming) => new Thread(() =>
    {
        foreach (var picture in coming.TakeWhile(_ => !disposed))
        {
            _ = RasterOf(picture).Value;
            prepared.Enqueue(picture);
        }
    })
    { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Art" }.Start();

    /// <summary>Moves a few prepared pictures into their textures. A host calls it once a frame.</summary>
    public void UploadPrepared()
    {
        for (var i = 0; i < 4 && prepared.TryDequeue(out var picture); i++)
        {
            Of(picture);
        }
    }

    public void Dispose()
    {
        disposed = true;
        textures.ForEach(texture => texture.Dispose());
    }

    internal Region? Of(Picture picture)
    {
        if (!pictures.TryGetValue(picture, out var region))
        {
            pictures[picture] = region = Place(RasterOf(picture).Value);

            // The texture has the pixels now; the entry stays so that they are not made again.
            rasters[picture] = new Lazy<Raster?>((Raster?)null);
        }

        return region;
    }

    internal Region? Of(GlyphImage glyph)
    {
        if (!glyphs.TryGetValue(glyph, out var region))
        {
            glyphs[glyph] = region = Place(Raster.Of(glyph, pixelsPerUnit));
        }

        return region;
    }

    private Lazy<Raster?> RasterOf(Picture picture) => rasters.GetOrAdd(picture, key => new Lazy<Raster?>(() => Raster.Of(key, pixelsPerUnit)));

    private Region? Place(Raster? raster)
    {
        if (raster is null)
        {
            return null;
        }

        var (texture, x, y) = Math.Max(raster.Width, raster.Height) > LargestPacked
            ? (NewTexture(raster.Width, raster.Height), 0, 0)
            : ShelfFor(raster).Take(raster.Width);
        texture.Upload(x, y, raster.Width, raster.Height, MemoryMarshal.AsBytes(raster.Pixels.AsSpan()));
        return new Region(texture, new Rect(x + 1, y + 1, x + raster.Width - 1, y + raster.Height - 1), raster.Area);
    }

    private Shelf ShelfFor(Raster raster)
    {
        var height = (raster.Height + 7) / 8 * 8;
        if (shelves.FindLast(shelf => shelf.Height >= height && shelf.Height <= height * 1.25f && shelf.Used + raster.Width <= PageSide) is { } roomy)
        {
            return roomy;
        }

        if (page is null || pageUsed + height > PageSide)
        {
            (page, pageUsed) = (NewTexture(PageSide, PageSide), 0);
        }

        shelves.Add(new Shelf(page, pageUsed, height));
        pageUsed += height;
        return shelves[^1];
    }

    private ITexture NewTexture(int width, int height)
    {
        textures.Add(graphics.CreateTexture(width, height));
        return textures[^1];
    }

    /// <summary>Where the pixels of something are, and what area in units they cover.</summary>
    internal sealed record Region(ITexture Texture, Rect Texels, Rect Area);

    /// <summary>A strip of a page that is filled from the left.</summary>
    private sealed class Shelf(ITexture page, int top, int height)
    {
        public int Height => height;

        public int Used { get; private set; }

        public (ITexture, int, int) Take(int width)
        {
            Used += width;
            return (page, Used - width, top);
        }
    }
}
