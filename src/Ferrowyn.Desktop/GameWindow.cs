using SkiaSharp;

namespace Ferrowyn.Desktop;

/// <summary>The resizable portrait window, and where the letterboxed canvas lies in it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The share of the display's free height that a new window takes, leaving room for its title bar.</summary>
    private const float DisplayShare = 0.92f;

    private const int IconSide = 128;

    public GameWindow(string title)
    {
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2, a quick click arrives twice under window managers that grab it first in order to give the focus.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetAppMetadata(title, (string?)null, (string?)null);

        // Left to itself, SDL on Linux would settle for an invisible display. SDL_VIDEO_DRIVER still overrides this.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new CannotStartException("Ferrowyn needs a display to open its window on, and found none.");
        }

        SDL_Rect free;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free) ? Math.Min(free.h, free.w * Canvas.Height / Canvas.Width) * DisplayShare : 960;
        var unit = (int)Math.Min(height, 1920) / 16;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, unit * 9, unit * 16, flags);
        if (Handle is null)
        {
            throw new CannotStartException($"Ferrowyn cannot open its window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(Handle, 180, 320);
        Measure();
    }

    public SDL_Window* Handle { get; }

    /// <summary>Output pixels to a canvas unit.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>The output pixel of the canvas's top left corner.</summary>
    public Vector2 Origin { get; private set; }

    /// <summary>That of the display which the window is on, in hertz; 0 when it is unknown.</summary>
    public float RefreshRate { get; private set; }

    private float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    /// <summary>It starts hidden: making a renderer may replace the system's window, which would be seen to blink.</summary>
    public void Show()
    {
        SDL_ShowWindow(Handle);
        Measure();
    }

    /// <summary>Fits the canvas to the window's present size, and looks at its display.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        PixelsPerUnit = Math.Max(0.1f, Math.Min(width / Canvas.Width, height / Canvas.Height));
        Origin = Vector2.Round((new Vector2(width, height) - Canvas.Size * PixelsPerUnit) / 2);
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        RefreshRate = mode is null ? 0 : mode->refresh_rate;
    }

    public Vector2 ToCanvas(float x, float y)
    {
        var fromCorner = (new Vector2(x, y) * PixelsPerPoint - Origin) / PixelsPerUnit;
        return new Vector2(fromCorner.X - Canvas.Width / 2, Canvas.Height / 2 - fromCorner.Y);
    }

    public SDL_Rect ToWindow(Rect area)
    {
        var corner = (new Vector2(area.Min.X + Canvas.Width / 2, Canvas.Height / 2 - area.Max.Y) * PixelsPerUnit + Origin) / PixelsPerPoint;
        var size = area.Size * PixelsPerUnit / PixelsPerPoint;
        return new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
    }

    /// <summary>The pixels of the window's icon, with straight alpha. May be called from any thread.</summary>
    public static SKBitmap PaintIcon(Picture? picture)
    {
        using var painted = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(painted);
        canvas.Clear();
        picture?.Paint(canvas, IconSide, IconSide);
        using var pixels = painted.PeekPixels();
        return SdlTexture.Unpremultiply(pixels);
    }

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
