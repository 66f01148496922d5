namespace Ferrowyn.Engine.Widgets;

/// <summary>An invisible box, centred on its entity, that takes the presses meant for whatever lies beneath it.</summary>
/// <remarks>By itself it only blocks, as a panel or a dialog's shade does. A disabled widget still blocks.</remarks>
public class Widget(float width, float height) : Visual
{
    public Vector2 Size { get; set; } = new(width, height);

    public override Rect Bounds => Rect.Centred(Size);

    /// <summary>Whether it follows drags itself, so that a scroll view around it leaves them alone.</summary>
    internal virtual bool KeepsDrags => false;

    /// <summary>The frontmost widget at a point of the canvas.</summary>
    public static Widget? At(Vector2 point) => PointerRouter.WidgetAt(point);

    internal bool Covers(Vector2 canvasPoint) => Bounds.Contains(FromCanvas(canvasPoint));

    internal virtual void Press(Vector2 canvasPoint) { }

    internal virtual void Drag(Vector2 canvasPoint) { }

    /// <summary>The press ended, as a click if it ended on this widget and no scroll view took it over.</summary>
    internal virtual void Release(bool clicked) { }
}
