namespace Ferrowyn.Game.Ui;

/// <summary>The looks of a button.</summary>
public enum ButtonStyle
{
    Paper,

    /// <summary>The main action of a screen.</summary>
    Gold,

    /// <summary>Something that cannot be undone.</summary>
    Red,
    Blue,
}
