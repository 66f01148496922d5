/*
 * Mirrors a scroll view in both directions: Update places the thumb from the view's offset, and
 * Press or Drag turns the pointer's place into a new offset. The view alone owns the position, so
 * wheel and content drags show at the next Update. A thumb's length and travel are worked out
 * afresh from the view each time.
 */
namespace Ferrowyn.Engine.Widgets;

/// <summary>An upright bar that shows where a scroll view stands and can drag it. It hides while everything fits.</summary>
public sealed class ScrollBar : Widget
{
    private const float ShortestThumb = 48;
    private const float GripWidth = 28;

    private readonly ScrollView view;
    private readonly Sprite track;
    private readonly Sprite thumb;
    private readonly float thickness;

    public ScrollBar(ScrollView view, string trackPicture, string thumbPicture, float thickness) : base(0, 0)
    {
        (this.view, this.thickness) = (view, thickness);
        track = Entity.Child(new Sprite(trackPicture) { Enabled = false });
        thumb = Entity.Child(new Sprite(thumbPicture) { Enabled = false });
    }

    internal override bool TakesUpdates => true;

    internal override bool KeepsDrags => true;

    /// <summary>
    /// A window of 400 with a Range of 400 gives 200; with a Range of 3600 it would be 40, so 48 is
    /// used.
    /// </summary>
    private float ThumbLength => Math.Max(ShortestThumb, view.ViewLength * view.ViewLength / (view.ViewLength + view.Range));

    private float Travel => view.ViewLength - ThumbLength;

    internal override void Press(Vector2 canvasPoint) => Drag(canvasPoint);

    internal override void Drag(Vector2 canvasPoint)
    {
        if (Travel > 0)
        {
            // With a Travel of 200, y 100 gives 0 and y -100 the full Range; the setter clamps
            // anything beyond.
            view.Offset = (0.5f - FromCanvas(canvasPoint).Y / Travel) * view.Range;
        }
    }

    protected override void Update()
    {
        // A positive Range also keeps the division below valid.
        var scrolls = view.IsActive && view.Range > 0;
        track.Enabled = thumb.Enabled = scrolls;
        Size = scrolls ? new Vector2(GripWidth, view.ViewLength) : Vector2.Zero;
        if (scrolls)
        {
            track.Size = new Vector2(thickness, view.ViewLength);
            thumb.Size = new Vector2(thickness, ThumbLength);
            thumb.Entity.Y = (0.5f - view.Offset / view.Range) * Travel;
        }
    }
}
