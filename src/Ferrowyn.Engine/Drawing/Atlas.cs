using System.Collections.Concurrent;

namespace Ferrowyn.Engine.Drawing;

/// <summary>Pictures and glyphs rasterised at one density, on first use or ahead of it, and put into textures when they are drawn.</summary>
/// <remarks>
/// Small ones share pages; a large one has a texture of its own. A texture that has gone undrawn from one sweep to the
/// next is let go of, and so are the pages drawn least lately while the pages hold more than their budget. What was on
/// them is put into a page again when it is next drawn.
/// </remarks>
public sealed class Atlas(IGraphics graphics, float pixelsPerUnit) : IDisposable
{
    private const int PageSide = 1024;

    /// <summary>Anything larger would waste more of a page than a texture of its own costs.</summary>
    private const int LargestPacked = 256;

    /// <summary>More than one screen's worth of small pictures and glyphs, so that going back and forth costs nothing.</summary>
    private const int PageBudget = 4;

    private const int FramesPerSweep = 10 * Time.FramesPerSecond;

    /// <summary>Over its budget, a page drawn since then is kept, as it would be put together again at once.</summary>
    private const int FramesInUse = 2 * Time.FramesPerSecond;

    private readonly Dictionary<Picture, Region?> pictures = [];
    private readonly Dictionary<GlyphImage, Region?> glyphs = [];
    private readonly List<Page> textures = [];
    private readonly List<Shelf> shelves = [];
    private readonly ConcurrentDictionary<Picture, Lazy<Raster?>> rasters = [];
    private Page? page;
    private int pageUsed;
    private long frame;
    private volatile bool disposed;

    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>The textures held now.</summary>
    public int TextureCount => textures.Count;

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
        textures.ForEach(texture => texture.Texture.Dispose());
    }

    internal void BeginFrame()
    {
        if (++frame % FramesPerSweep != 0)
        {
            return;
        }

        // Without allocating, as a steady frame allocates nothing.
        for (var i = textures.Count - 1; i >= 0; i--)
        {
            if (textures[i] != page && frame - textures[i].LastDrawn > FramesPerSweep)
            {
                LetGo(textures[i]);
            }
        }

        while (CountPages() > PageBudget && LeastLatelyDrawnPage() is { } old && frame - old.LastDrawn > FramesInUse)
        {
            LetGo(old);
        }
    }

    internal Region? Of(Picture picture)
    {
        if (!pictures.TryGetValue(picture, out var region))
        {
            pictures[picture] = region = Place(RasterOf(picture));
        }

        region?.Page.LastDrawn = frame;
        return region;
    }

    internal Region? Of(GlyphImage glyph)
    {
        if (!glyphs.TryGetValue(glyph, out var region))
        {
            glyphs[glyph] = region = Place(Raster.Of(glyph, pixelsPerUnit));
        }

        region?.Page.LastDrawn = frame;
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
        var (texture, x, y) = isLarge ? (NewTexture(raster.Width, raster.Height, isOwn: true), 0, 0) : ShelfFor(raster).Take(raster.Width);
        raster.UploadTo(texture.Texture, x, y);
        return new Region(texture, new Rect(x + 1, y + 1, x + raster.Width - 1, y + raster.Height - 1), raster.Area);
    }

    private int CountPages()
    {
        var count = 0;
        foreach (var texture in textures)
        {
            count += texture.IsOwn ? 0 : 1;
        }

        return count;
    }

    /// <summary>Of the pages other than the one being filled.</summary>
    private Page? LeastLatelyDrawnPage()
    {
        Page? oldest = null;
        foreach (var texture in textures)
        {
            if (!texture.IsOwn && texture != page && (oldest is null || texture.LastDrawn < oldest.LastDrawn))
            {
                oldest = texture;
            }
        }

        return oldest;
    }

    private void LetGo(Page texture)
    {
        Forget(pictures, texture);
        Forget(glyphs, texture);
        for (var i = shelves.Count - 1; i >= 0; i--)
        {
            if (shelves[i].Page == texture)
            {
                shelves.RemoveAt(i);
            }
        }

        textures.Remove(texture);
        texture.Texture.Dispose();
    }

    private static void Forget<T>(Dictionary<T, Region?> placed, Page texture) where T : notnull
    {
        foreach (var (key, region) in placed)
        {
            if (region?.Page == texture)
            {
                placed.Remove(key);
            }
        }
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
            (page, pageUsed) = (NewTexture(PageSide, PageSide, isOwn: false), 0);
        }

        shelves.Add(new Shelf(page, pageUsed, height));
        pageUsed += height;
        return shelves[^1];
    }

    private Page NewTexture(int width, int height, bool isOwn)
    {
        textures.Add(new Page(graphics.CreateTexture(width, height), isOwn) { LastDrawn = frame });
        return textures[^1];
    }

    /// <summary>Where the pixels of something are, and what area in units they cover.</summary>
    internal sealed record Region(Page Page, Rect Texels, Rect Area)
    {
        public ITexture Texture => Page.Texture;
    }

    /// <summary>A texture, shared by small pictures and glyphs or the own one of a large picture.</summary>
    internal sealed class Page(ITexture texture, bool isOwn)
    {
        public ITexture Texture => texture;

        public bool IsOwn => isOwn;

        public long LastDrawn { get; set; }
    }

    /// <summary>A strip of a page that is filled from the left.</summary>
    private sealed class Shelf(Page page, int top, int height)
    {
        public Page Page => page;

        public int Height => height;

        public int Used { get; private set; }

        public (Page, int, int) Take(int width)
        {
            Used += width;
            return (page, Used - width, top);
        }
    }
}
