namespace Ferrowyn.Game.Ui;

/// <summary>The looks of a panel.</summary>
public enum PanelStyle
{
    /// <summary>A parchment card with a thin inner rule.</summary>
    Paper,

    /// <summary>Parchment in a studded wooden frame, for dialogs and a screen's main window. Keep content 30 from its edge.</summary>
    Window,

    /// <summary>Dark wood with a gold rule, for light text.</summary>
    Wood,

    /// <summary>A shallow well inside parchment.</summary>
    Inset,

    /// <summary>Translucent ink, for light text over a picture.</summary>
    Dark,

    /// <summary>A raised line of a list.</summary>
    Row,
}
