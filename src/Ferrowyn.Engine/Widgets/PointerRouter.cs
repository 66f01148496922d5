/*
 * Follows one press at a time through shared static state, from Press over any number of Move
 * calls to Release or Cancel. WidgetAt picks the target, and Move may swap it for a scroll view
 * around it. Whichever widget is held at the end is told how the press ended.
 */
namespace Ferrowyn.Engine.Widgets;

/// <summary>Hands each press to the frontmost widget under it, and a press that turns into a drag to the scroll view around that.</summary>
internal static class PointerRouter
{
    private const float DragThreshold = 12;

    private static readonly DrawOrder Order = new();
    private static Widget? held;
    private static Vector2 pressedAt;

    public static Widget? WidgetAt(Vector2 point)
    {
        Order.Collect();
        // Later entries draw over earlier ones, so the walk goes backwards.
        for (var i = Order.Count - 1; i >= 0; i--)
        {
            if (Order[i].Visual is Widget widget && Order[i].Clip.Contains(point) && widget.Covers(point))
            {
                return widget;
            }
        }

        return null;
    }

    public static void Press(Vector2 point)
    {
        Cancel();
        (held, pressedAt) = (WidgetAt(point), point);
        if (TextInput.Focused is { } input && input != held)
        {
            input.EndEditing();
        }

        if (held is { IsActive: true })
        {
            held.Press(point);
        }
    }

    public static void Move(Vector2 point)
    {
        // A scroll view keeps drags itself, so this handover happens at most once in a press.
        if (held is { KeepsDrags: false } && Vector2.Distance(point, pressedAt) > DragThreshold && held.Entity.GetInParents<ScrollView>() is { IsActive: true } view)
        {
            Cancel();
            held = view;
            // Starting from the first point lets the Drag below make up the distance already
            // moved.
            view.Press(pressedAt);
        }

        if (held is { IsActive: true })
        {
            held.Drag(point);
        }
    }

    public static void Release(Vector2 point)
    {
        var released = held;
        // Cleared first, so that a Cancel or Press made during the widget's Release does not end
        // this press twice.
        held = null;

        // Something may have opened over the widget while it was held.
        released?.Release(clicked: released.IsActive && WidgetAt(point) == released);
    }

    public static void Cancel()
    {
        held?.Release(clicked: false);
        held = null;
    }

    public static void Wheel(Vector2 point, float notches)
    {
        if (WidgetAt(point)?.Entity.GetInParents<ScrollView>() is { IsActive: true } view)
        {
            view.Wheel(notches);
        }
    }
}
