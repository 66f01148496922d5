namespace Ferrowyn.Engine.Widgets;

/// <summary>A window onto content that is longer than it, moved by dragging or by the wheel.</summary>
/// <remarks>
/// The origin of <see cref="Content"/> starts at the middle of the top edge (rows go at negative y), or for a
/// horizontal view at the middle of the left edge. How far it scrolls follows from what the content shows.
/// </remarks>
public sealed class ScrollView : Widget
{
    private const float WheelStep = 90;
    private const float Friction = 0.92f;
    private const float EndMargin = 12;

    private readonly Entity window;
    private readonly bool horizontal;
    private float offset;
    private float velocity;
    private float lastOffset;
    private float? grabbedAt;

    public ScrollView(float width, float height, bool horizontal = false) : base(width, height)
    {
        this.horizontal = horizontal;
        window = Entity.Child("Window");
        Content = window.Child("Content");
        Place();
    }

    public Entity Content { get; }

    /// <summary>The length of the window along the way it scrolls.</summary>
    public float ViewLength => horizontal ? Size.X : Size.Y;

    /// <summary>The largest <see cref="Offset"/>; 0 when everything fits.</summary>
    public float Range { get; private set; }

    /// <summary>How far it is scrolled from its start.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Measure();
            (offset, velocity) = (Math.Clamp(value, 0, Range), 0);
            Place();
        }
    }

    internal override bool TakesUpdates => true;

    internal override bool KeepsDrags => true;

    public void ResetPosition() => Offset = 0;

    /// <summary>Scrolls just far enough to bring a visual of the content into the window.</summary>
    public void Reveal(Visual visual)
    {
        Matrix3x2.Invert(Content.WorldMatrix, out var toContent);
        var box = visual.Bounds.Transform(visual.Entity.WorldMatrix * toContent);
        var (near, far) = horizontal ? (box.Min.X, box.Max.X) : (-box.Max.Y, -box.Min.Y);
        Offset = Math.Min(Math.Max(offset, far - ViewLength), near);
    }

    internal override void Press(Vector2 canvasPoint) => (grabbedAt, velocity) = (Along(canvasPoint) - offset, 0);

    internal override void Drag(Vector2 canvasPoint)
    {
        offset = Math.Clamp(Along(canvasPoint) - grabbedAt ?? offset, 0, Range);
        Place();
    }

    internal override void Release(bool clicked) => grabbedAt = null;

    internal void Wheel(float notches) => velocity -= notches * WheelStep * (1 - Friction);

    protected override void Start() => Offset = offset;

    protected override void Update()
    {
        Measure();
        if (grabbedAt is null)
        {
            offset = Math.Clamp(offset + velocity, 0, Range);
            velocity = offset == lastOffset ? 0 : velocity * Friction;
        }
        else
        {
            velocity = float.Lerp(velocity, offset - lastOffset, 0.5f);
        }

        lastOffset = offset;
        Place();
    }

    private float Along(Vector2 canvasPoint) => horizontal ? -FromCanvas(canvasPoint).X : FromCanvas(canvasPoint).Y;

    private void Place()
    {
        window.Clip = Bounds;
        Content.LocalPosition = horizontal ? new Vector3(-Size.X / 2 - offset, 0, 0) : new Vector3(0, Size.Y / 2 + offset, 0);
    }

    private void Measure()
    {
        var excess = Reach(Content, Matrix3x2.Identity) - ViewLength;
        Range = excess > 0 ? excess + EndMargin : 0;
    }

    private float Reach(Entity entity, in Matrix3x2 toContent)
    {
        var reach = 0f;
        foreach (var component in entity.ComponentList)
        {
            if (component is Visual visual && visual.Bounds.Transform(toContent) is { IsEmpty: false } box)
            {
                reach = Math.Max(reach, horizontal ? box.Max.X : -box.Min.Y);
            }
        }

        foreach (var child in entity.ChildList)
        {
            if (child.ActiveSelf)
            {
                reach = Math.Max(reach, Reach(child, child.LocalMatrix * toContent));
            }
        }

        return reach;
    }
}
