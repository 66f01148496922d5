namespace Ferrowyn.Game.Ui;

/// <summary>A row or button of a list whose widgets are reached by number.</summary>
public sealed class ViewLabels : Component
{
    public Entity[] objs { get; init; } = [];

    public Label[] labels { get; init; } = [];

    public Sprite[] sprites { get; init; } = [];

    public Button[] buttons { get; init; } = [];

    public int id { get; set; }
}
