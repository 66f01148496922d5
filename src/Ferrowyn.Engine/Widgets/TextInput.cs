using System.Globalization;

namespace Ferrowyn.Engine.Widgets;

/// <summary>One line of text that the user types, also through an input method. Its text lives in its label.</summary>
/// <remarks>Editing begins with all the text selected, so that typing replaces it; a click puts the caret at its end, and select-all selects it again.</remarks>
public sealed class TextInput : Widget
{
    private const double BlinkSeconds = 0.5;

    private readonly Sprite caret;
    private readonly Label composition;
    private bool allSelected;

    /// <summary>Takes the label and the caret (a plain, stretchable sprite) as its children.</summary>
    public TextInput(float width, float height, Label label, Sprite caret) : base(width, height)
    {
        this.caret = Entity.Child(caret);
        Label = Entity.Child(label);
        Label.ReadsTags = false;
        composition = Entity.Child(new Label("", label.Size) { Align = Align.Left, ReadsTags = false });
        caret.Enabled = false;
    }

    /// <summary>The input that typing goes to.</summary>
    public static TextInput? Focused { get; private set; }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 20;

    internal override bool TakesUpdates => true;

    public void BeginEditing()
    {
        if (Focused != this)
        {
            Focused?.EndEditing();
        }

        (Focused, allSelected) = (this, true);
        Device.Host.SetTextEntry(CanvasBounds);
    }

    public void EndEditing()
    {
        if (Focused != this)
        {
            return;
        }

        (Focused, caret.Enabled, composition.Text) = (null, false, "");
        Device.Host.SetTextEntry(null);
    }

    internal override void Press(Vector2 canvasPoint)
    {
        if (Focused == this)
        {
            allSelected = false;
        }
        else
        {
            BeginEditing();
        }
    }

    internal void Handle(InputEvent input)
    {
        if (input.Kind == InputKind.Enter)
        {
            EndEditing();
            return;
        }

        if (input.Kind == InputKind.SelectAll)
        {
            allSelected = true;
            return;
        }

        if (allSelected && (input.Kind == InputKind.Backspace || input.Text.Length > 0))
        {
            (Text, allSelected) = ("", false);
        }

        composition.Text = input.Kind == InputKind.Composition ? input.Text : "";
        if (input.Kind == InputKind.Text)
        {
            Text = FirstCharacters(Text + string.Concat(input.Text.Where(character => !char.IsControl(character))), MaxLength);
        }
        else if (input.Kind == InputKind.Backspace)
        {
            Text = FirstCharacters(Text, new StringInfo(Text).LengthInTextElements - 1);
        }
    }

    protected override void Update()
    {
        if (Focused != this)
        {
            return;
        }

        var text = Label.Bounds;
        var selected = allSelected && text.Width > 0;
        composition.Entity.X = text.Max.X;
        caret.Enabled = selected || (int)(Time.UnscaledElapsed / BlinkSeconds) % 2 == 0;
        caret.Alpha = selected ? 0.25f : 1;
        caret.Size = new Vector2(selected ? text.Width + 8 : 3, Label.Size * 1.25f);
        caret.Entity.X = selected ? text.Centre.X : text.Max.X + composition.Bounds.Width + 3;
    }

    protected override void Deactivated() => EndEditing();

    private static string FirstCharacters(string text, int count) =>
        count <= 0 ? "" : new StringInfo(text) is { } info && info.LengthInTextElements > count ? info.SubstringByTextElements(0, count) : text;
}
