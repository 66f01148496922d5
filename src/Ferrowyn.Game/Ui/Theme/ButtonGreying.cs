namespace Ferrowyn.Game.Ui;

/// <summary>Switches buttons on and off in the town's manner: their pictures turn grey, and their captions stay readable.</summary>
internal static class ButtonGreying
{
    public const float Dark = 0.3f;
    public const float Light = 0.5f;
    public const float Pale = 0.6f;

    public static void SetUsable(this Button button, bool usable, float grey)
    {
        button.ShowsState = usable;
        button.Enabled = usable;
        button.Face.Color = usable ? Color.White : new Color(grey, grey, grey);
        foreach (var child in button.Entity.Children)
        {
            child.Get<Sprite>()?.Color = button.Face.Color;
        }
    }
}
