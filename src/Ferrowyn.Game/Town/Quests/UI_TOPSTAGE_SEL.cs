namespace Ferrowyn.Game.Town;

/// <summary>The quest board, where the player picks a kind of quest.</summary>
public sealed partial class UI_TOPSTAGE_SEL : UIBase
{
    /// <summary>Run when the player leaves the board without choosing a kind.</summary>
    public Action? OnNotSelectQuest { get; set; }
}
