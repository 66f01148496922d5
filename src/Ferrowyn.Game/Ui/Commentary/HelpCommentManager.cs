namespace Ferrowyn.Game.Ui;

/// <summary>Shows its hint commentator while the hint setting is on.</summary>
public sealed class HelpCommentManager : Component
{
    /// <summary>Builds a hint strip, 690 by 100 units, centred on <paramref name="position"/>.</summary>
    public static HelpCommentManager Create(Entity parent, Vector2 position) => null!; // WIRE

    public void FirstSetting() { } // WIRE

    public void UpdateTutorial() { } // WIRE
}
