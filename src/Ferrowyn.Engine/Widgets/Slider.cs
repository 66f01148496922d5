namespace Ferrowyn.Engine.Widgets;

/// <summary>A value from 0 to 1, set by dragging a knob along a filled track.</summary>
public sealed class Slider : Widget
{
    private readonly Sprite fill;
    private readonly Sprite knob;
    private readonly float length;

    /// <summary>Takes the three sprites as its children. The knob travels the width of the fill.</summary>
    public Slider(Sprite track, Sprite fill, Sprite knob) : base(fill.Bounds.Width + knob.Bounds.Width, knob.Bounds.Height + 16)
    {
        length = fill.Bounds.Width;
        Entity.Child(track);
        this.fill = Entity.Child(fill);
        this.knob = Entity.Child(knob);
        Value = 0;
    }

    /// <summary>Raised with the new value when the user moves the knob; not when <see cref="Value"/> is set.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => fill.Fill;
        set
        {
            fill.Fill = Math.Clamp(value, 0, 1);
            knob.Entity.X = (fill.Fill - 0.5f) * length;
        }
    }

    internal override bool KeepsDrags => true;

    internal override void Press(Vector2 canvasPoint) => Drag(canvasPoint);

    internal override void Drag(Vector2 canvasPoint)
    {
        var before = Value;
        Value = FromCanvas(canvasPoint).X / length + 0.5f;
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }
}
