namespace Ferrowyn.Game.Ui;

/// <summary>What the result screens have in common: a titled window over a shade that leaves the status bar bright.</summary>
internal static class ResultWindow
{
    private const float StatusBarBottom = 560;

    public static Entity Build(Entity screen, string titleId, float height)
    {
        Shade(screen);
        screen.Clip = new Rect(Canvas.Bounds.Min, new Vector2(Canvas.Width / 2, StatusBarBottom));
        var window = screen.Child("Window");
        var rays = window.Child(new Sprite("reward_rays", 620, 320) { Alpha = 0.8f }, 0, height / 2);
        rays.Entity.Add(new FlashIcon());
        Theme.Panel(window, 680, height, style: PanelStyle.Window);
        Theme.Ribbon(window, Messages.Get(titleId), 480, 0, (height / 2) - 20);
        return window;
    }

    public static Button CloseButton(Entity window, string captionId, float windowHeight) =>
        Theme.Button(window, Messages.Get(captionId), 280, 84, 0, 82 - (windowHeight / 2), ButtonStyle.Gold);

    /// <summary>Dims and blocks all but the status bar, to which coins may still be flying.</summary>
    public static void Shade(Entity screen)
    {
        var shade = Theme.Shade(screen);
        shade.Entity.Y = StatusBarBottom - shade.Bounds.Max.Y;
    }

    public static void PopIn(Entity window)
    {
        window.SetScale(0.85f);
        Tween.ScaleTo(window, 1, 0.25f, Ease.OutBack).Unscaled();
    }
}
