namespace Ferrowyn.Engine.Widgets;

/// <summary>A widget that can be clicked. Whatever its entity shows shrinks while it is pressed, and dims while it is disabled.</summary>
public sealed class Button(float width, float height) : Widget(width, height)
{
    private static readonly (float, Color) PressedLook = (0.95f, new Color(0.88f, 0.85f, 0.85f));
    private static readonly (float, Color) DisabledLook = (1, new Color(0.58f, 0.56f, 0.62f));

    private bool pressed;

    /// <summary>Assign it to replace the handlers, or add to it.</summary>
    public Action? OnClick { get; set; }

    /// <summary>False leaves the look alone, for a button that shows its state in its own way.</summary>
    public bool ShowsState { get; set; } = true;

    internal override void Press(Vector2 canvasPoint) => Show(isPressed: pressed = true);

    internal override void Drag(Vector2 canvasPoint) => Show(pressed && Covers(canvasPoint));

    internal override void Release(bool clicked)
    {
        clicked &= pressed;
        Show(isPressed: pressed = false);
        if (clicked)
        {
            OnClick?.Invoke();
        }
    }

    protected override void Wake() => Show(isPressed: false);

    protected override void Activated() => Show(isPressed: false);

    protected override void Deactivated() => Show(isPressed: pressed = false);

    private void Show(bool isPressed) => Entity.Look = !ShowsState ? null : !Enabled ? DisabledLook : isPressed ? PressedLook : null;
}
