using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ferrowyn.Engine.Drawing;

/// <summary>A piece of vector art: a whole SVG file, one symbol of a sheet, or one group of a figure.</summary>
public sealed class Picture
{
    private readonly XElement root;
    private readonly XElement frame;
    private readonly XElement? group;

    /// <param name="name">The name it is asked for by.</param>
    /// <param name="file">Its file, for messages.</param>
    /// <param name="frame">The element with the view box: the root or a symbol.</param>
    /// <param name="group">The only child of the frame to draw, or null for all.</param>
    internal Picture(string name, string file, XElement frame, XElement? group = null)
    {
        (Name, File, this.frame, this.group) = (name, file, frame, group);
        root = frame.Parent ?? frame;
        if (Numbers("viewBox") is not [var x, var y, > 0 and var width, > 0 and var height])
        {
            throw new FormatException($"\"{name}\" needs a viewBox of four numbers.");
        }

        Bounds = new Rect(x, -y - height, x + width, -y);
        Detail = Numbers("data-detail") is [> 0 and var detail] ? detail : 1;
        FramesPerSecond = Numbers("data-fps") is [> 0 and var fps] ? fps : 8;
        Slice = Numbers("data-slice") switch
        {
            [var all] => new Rect(Bounds.Min + new Vector2(all), Bounds.Max - new Vector2(all)),
            [var left, var top, var right, var bottom] => new Rect(Bounds.Min + new Vector2(left, bottom), Bounds.Max - new Vector2(right, top)),
            _ => null,
        };
    }

    public string Name { get; }

    public string File { get; }

    /// <summary>Its extent around its pivot, in units, y up.</summary>
    public Rect Bounds { get; }

    /// <summary>The middle that stretches when a sprite resizes it; null stretches all of it.</summary>
    public Rect? Slice { get; }

    /// <summary>How much finer than the window's density it is rasterised.</summary>
    public float Detail { get; }

    /// <summary>The speed of the animation that it is the first frame of.</summary>
    public float FramesPerSecond { get; }

    /// <summary>Its named top-level groups, back to front, each as a picture with the same bounds.</summary>
    public IEnumerable<Picture> Groups() => frame.Elements()
        .Where(element => element.Name.LocalName == "g" && element.Attribute("id") is not null)
        .Select(element => new Picture(element.Attribute("id")!.Value, File, frame, element));

    /// <summary>Draws it to fill a rectangle of that size at the canvas's origin. May be called from any thread.</summary>
    public void Paint(SKCanvas canvas, int width, int height)
    {
        try
        {
            using var svg = new SKSvg();
            if (svg.FromSvg(Document(width, height)) is { } drawing)
            {
                canvas.DrawPicture(drawing);
            }
        }
        catch (Exception failure)
        {
            // The SVG reader has no exception type of its own.
            Log.Error($"The picture \"{Name}\" of {File} cannot be drawn: {failure.Message}");
        }
    }

    private string Document(int width, int height)
    {
        var content = group is null ? frame.Elements() : [group];
        var document = new XElement(root.Name, root.Attributes(), root.Elements().Where(IsDefinitions), content.Where(element => element.Parent != root || !IsDefinitions(element)));
        foreach (var attribute in frame.Attributes())
        {
            document.SetAttributeValue(attribute.Name, attribute.Value);
        }

        document.SetAttributeValue("id", null);
        document.SetAttributeValue("width", width);
        document.SetAttributeValue("height", height);
        document.SetAttributeValue("preserveAspectRatio", "none");
        return document.ToString(SaveOptions.DisableFormatting);

        static bool IsDefinitions(XElement element) => element.Name.LocalName == "defs";
    }

    private float[] Numbers(string attribute) => Array.ConvertAll(
        (frame.Attribute(attribute) ?? root.Attribute(attribute))?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
