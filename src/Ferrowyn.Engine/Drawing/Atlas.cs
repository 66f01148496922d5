using System.Collections.Concurrent;

namespace Ferrowyn.Engine.Drawing;

/// <summary>Pictures and glyphs rasterised at one density, on first use or ahead of it, and put into textures when they are drawn.</summary>
/// <remarks>Small ones share pages and stay. A large one has a texture of its own for as long as it is in use.</remarks>
public sealed class Atlas(IGraphics graphics, float pixelsPerUnit) : IDisposable
{
    private const int PageSide = 1024;

    /// <summary>Anything larger would waste more of a page than a texture of its own costs.</summary>
    private const int LargestPacked = 256;

    /// <summary>A large picture loses its texture when it has not been drawn from one sweep to the next.</summary>
    private const int FramesPerSweep = 10 * Time.FramesPerSecond;

    private readonly Dictionary<Picture, Region?> pictures = [];
    private readonly Dictionary<GlyphImage, Region?> glyphs = [];
    private readonly List<ITexture> textures = [];
    private readonly List<Shelf> shelves = [];
    private readonly ConcurrentDictionary<Picture, Lazy<Raster?>> rasters = [];
    private ITexture? page;
    private int pageUsed;
    private long frame;
    private volatile bool disposed;

    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>
    /// Finds the pictures and rasterises them on a background thread, so that neither the search for them nor the first
    /// showing of one stalls a frame. Those of the files that begin with one of <paramref name="shownFirst"/> go first;
    /// then, the largest first.
    /// </summary>
    public void Prepare(Func<IEnumerable<Picture>> coming, IReadOnlyList<string> shownFirst) => new Thread(() =>
    {
        var ordered = coming()
            .OrderBy(picture => !shownFirst.Any(start => picture.File.StartsWith(start, StringComparison.Ordinal)))
            .ThenByDescending(picture => picture.Bounds.Width * picture.Bounds.Height);
        foreach (var picture in ordered.TakeWhile(_ => !disposed))
        {
            RasterOf(picture);
        }
    })
    { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Art" }.Start();

    public void Dispose()
    {
        disposed = true;
        textures.ForEach(texture => texture.Dispose());
    }

    internal void BeginFrame()
    {
        if (++frame % FramesPerSweep != 0)
        {
            return;
        }

        foreach (var (picture, region) in pictures)
        {
            if (region is { OwnsTexture: true } && frame - region.LastDrawn > FramesPerSweep)
            {
                pictures.Remove(picture);
                textures.Remove(region.Texture);
                region.Texture.Dispose();
            }
        }
    }

    internal Region? Of(Picture picture)
    {
        if (!pictures.TryGetValue(picture, out var region))
        {
            pictures[picture] = region = Place(RasterOf(picture));
        }

        region?.LastDrawn = frame;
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

    private Raster? RasterOf(Picture picture) => rasters.GetOrAdd(picture, key => new Lazy<Raster?>(() => Raster.Of(key, pixelsPerUnit))).Value;

    private Region? Place(Raster? raster)
    {
        if (raster is null)
        {
            return null;
        }

        var isLarge = Math.Max(raster.Width, raster.Height) > LargestPacked;
        var (texture, x, y) = isLarge ? (NewTexture(raster.Width, raster.Height), 0, 0) : ShelfFor(raster).Take(raster.Width);
        raster.UploadTo(texture, x, y);
        return new Region(texture, new Rect(x + 1, y + 1, x + raster.Width - 1, y + raster.Height - 1), raster.Area, isLarge);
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
    internal sealed record Region(ITexture Texture, Rect Texels, Rect Area, bool OwnsTexture)
    {
        public long LastDrawn { get; set; }
    }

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
