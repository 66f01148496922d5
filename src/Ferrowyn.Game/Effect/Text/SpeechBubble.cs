namespace Ferrowyn.Game.Effect;

/// <summary>A bubble that fits itself around its text and stays in view, with its tail at its entity.</summary>
public sealed class SpeechBubble : Component
{
    private const float ViewEdge = Canvas.Width / 2 - 8;
    private const float TailInset = 44;
    private static readonly Vector2 Padding = new(48, 26);

    private readonly Entity body;
    private readonly Sprite frame;
    private readonly Sprite tail;

    /// <param name="picture">The sliced picture of the bubble; its tail's name ends in "_tail".</param>
    /// <param name="label">The label that carries the text.</param>
    public SpeechBubble(string picture, Label label)
    {
        body = Entity.Child("Body");
        frame = body.Child(new Sprite(picture));
        tail = Entity.Child(new Sprite(picture + "_tail"), y: 5);
        Label = body.Child(label);
    }

    public Label Label { get; }

    public Vector2 Size => frame.Bounds.Size;

    /// <summary>Where the body stands on the field, at its full size.</summary>
    public Rect Bounds => new(body.Position.XY - Size / 2, body.Position.XY + Size / 2);

    public void SetText(string text)
    {
        Label.Text = text;
        frame.Size = Vector2.Max(Label.Bounds.Size + Padding, new Vector2(TailInset * 2, 60));
    }

    /// <summary>Sets the body on the tail, reaching to the right (1) or the left (-1) as far as the view allows.</summary>
    public void Lean(int side)
    {
        var (x, half) = (Entity.Parent!.Position.X + Entity.X, Size.X / 2);
        var centre = Math.Clamp(x + side * (half - TailInset), half - ViewEdge, ViewEdge - half) - x;
        body.LocalPosition = new Vector3(centre, Size.Y / 2, 0);
        tail.Entity.X = Math.Clamp(0, centre - half + TailInset, centre + half - TailInset);
    }
}
