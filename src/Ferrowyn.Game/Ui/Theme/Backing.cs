namespace Ferrowyn.Game.Ui;

/// <summary>A dark pill that fits itself behind a line of text, so that bright colours can be read on parchment or scenery.</summary>
public sealed class Backing : Component
{
    private readonly Label label;
    private readonly Sprite pill;
    private readonly Vector2 padding;

    private Backing(Label label, float margin)
    {
        (this.label, padding) = (label, new Vector2(margin * 2, 0));
        pill = Entity.Child(new Sprite(Theme.Pill) { Color = Palette.Ink, Enabled = false });
    }

    /// <summary>The index in the text at which the pill begins.</summary>
    public int From { get; set; }

    /// <summary>Takes the label's place in its parent and holds it from then on.</summary>
    public static Backing Behind(Label label, float margin = 12)
    {
        var backing = label.Entity.Parent!.Child(new Backing(label, margin));
        label.Entity.SetParent(backing.Entity);
        return backing;
    }

    protected override void Update()
    {
        var words = label.BoundsFrom(From);
        pill.Enabled = words.Width > 0;
        pill.Size = new Vector2(words.Width, label.Size * 1.4f) + padding;
        pill.LocalPosition = label.LocalPosition + new Vector3((words.Min + words.Max) / 2, 0);
    }
}
