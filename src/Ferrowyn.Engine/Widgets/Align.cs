namespace Ferrowyn.Engine.Widgets;

/// <summary>Which point of a label's text sits on its entity. The lines are aligned to the same side.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
