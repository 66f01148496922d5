namespace Ferrowyn.Game.Ui;

/// <summary>The screen that spends skill books.</summary>
public sealed partial class UI_SkillLearning : UIBase
{
    // WIRE
}
