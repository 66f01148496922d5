/*
 * Lays pictures out from left to right at a pen position, starting a new row when one is full or
 * when asked, and paints them all onto one PNG at the end. Add only records each bitmap with its
 * place; Save draws and disposes them, so a sheet can be saved only once and needs at least one
 * picture.
 */
using SkiaSharp;

namespace Ferrowyn.Tools.Sheets;

/// <summary>Captioned pictures laid out in rows, for looking at many things at once.</summary>
public sealed class Sheet(int width = 1800)
{
    private const int Gap = 6;
    private const int CaptionHeight = 18;

    private readonly List<(SKBitmap Bitmap, string Caption, SKPointI At)> cells = [];
    private SKPointI pen = new(Gap, Gap);
    private int bottom;

    /// <summary>Adds a picture, which the sheet then owns.</summary>
    public void Add(SKBitmap bitmap, string caption = "")
    {
        // A caption is reckoned at 7 pixels a character, so that a long one widens its cell.
        var cellWidth = Math.Max(bitmap.Width, caption.Length * 7);
        if (pen.X + cellWidth > width)
        {
            NewRow();
        }

        cells.Add((bitmap, caption, pen));
        bottom = Math.Max(bottom, pen.Y + CaptionHeight + bitmap.Height);
        pen.X += cellWidth + Gap;
    }

    /// <summary>Adds a part of the canvas as it is drawn now.</summary>
    public void AddFrame(Rect area, float scale, string caption = "")
    {
        using var frame = SoftwareScreen.At(scale).Render();
        var cut = new SKBitmap((int)(area.Width * scale), (int)(area.Height * scale));
        using var canvas = new SKCanvas(cut);
        // Canvas coordinates have their origin in the centre with Y upwards, while bitmaps start
        // at the top left. The frame is shifted so that the area's top left corner lands on the
        // cut's.
        canvas.DrawBitmap(frame, -(area.Min.X + Canvas.Width / 2) * scale, (area.Max.Y - Canvas.Height / 2) * scale, SKSamplingOptions.Default);
        Add(cut, caption);
    }

    /// <summary>
    /// Starts below the lowest picture so far, so calling it again before adding one changes
    /// nothing.
    /// </summary>
    public void NewRow() => pen = new SKPointI(Gap, bottom + Gap);

    public void Save(string folder, string name)
    {
        using var page = new SKBitmap(cells.Max(cell => cell.At.X + Math.Max(cell.Bitmap.Width, cell.Caption.Length * 7)) + Gap, bottom + Gap);
        using var canvas = new SKCanvas(page);
        using var font = new SKFont(SKTypeface.Default, 12);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(new SKColor(0x8f, 0xbf, 0x7a));
        foreach (var (bitmap, caption, at) in cells)
        {
            canvas.DrawText(caption, at.X, at.Y + 13, SKTextAlign.Left, font, ink);
            canvas.DrawBitmap(bitmap, at.X, at.Y + CaptionHeight, SKSamplingOptions.Default);
            bitmap.Dispose();
        }

        SoftwareScreen.SavePng(page, Path.Combine(folder, name + ".png"));
        Console.WriteLine(name + ".png");
    }
}
