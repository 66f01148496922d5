namespace Ferrowyn.Game.Ui;

/// <summary>The pieces shared by the screens that show the inside of a building.</summary>
public static class Room
{
    /// <summary>The height of the buttons in a <see cref="Footer"/>.</summary>
    public const float FooterY = -588;

    /// <summary>Where the close button stands on a screen that leaves the home screen's bottom bar in view.</summary>
    public const float AboveBarY = -452;

    private const float StatusBarHeight = 80;

    /// <summary>A picture from the status bar down, which also keeps presses from the town behind it.</summary>
    public static void Backdrop(Entity parent, string picture)
    {
        parent.Child(new Sprite(picture));
        parent.Child(new Widget(Canvas.Width, Canvas.Height - StatusBarHeight), 0, -StatusBarHeight / 2);
    }

    /// <summary>The wooden strip that takes the place of the home screen's bottom bar.</summary>
    public static void Footer(Entity parent) => Theme.Panel(parent, Canvas.Width + 60, 140, 0, FooterY - 18, PanelStyle.Wood);

    public static Button CloseButton(Entity parent, float y = FooterY) =>
        Theme.Button(parent, Messages.Get("InnClose"), 260, Theme.ButtonHeight, 0, y);

    /// <summary>The arrow at the left edge that leads one step back.</summary>
    public static Button BackButton(Entity parent, float y = FooterY)
    {
        var button = Card(parent, 96, Theme.ButtonHeight, -296, y);
        button.Entity.Name = "Back";
        Theme.Icon(button.Entity, "inn_back", 54, 0, 3);
        return button;
    }

    /// <summary>A blank button, to be filled with pictures and labels.</summary>
    public static Button Card(Entity parent, float width, float height, float x = 0, float y = 0, ButtonStyle style = ButtonStyle.Paper) =>
        Theme.PictureButton(parent, Theme.PictureOf(style), width, height, x, y);

    /// <summary>A button with a picture on the left of its caption.</summary>
    public static Button IconButton(Entity parent, string icon, string caption, Vector2 size, float x, float y, ButtonStyle style = ButtonStyle.Paper)
    {
        var button = Theme.Button(parent, caption, size.X, size.Y, x, y, style);
        var iconSize = size.Y * 0.68f;
        Theme.Icon(button.Entity, icon, iconSize, 18 + (iconSize - size.X) / 2, 3);
        button.Caption.Entity.X = iconSize / 2 + 4;
        button.Caption.Width -= iconSize + 12;
        return button;
    }

    /// <summary>The glowing rim, hidden at first, that marks a chosen card. Make it before the card.</summary>
    public static Sprite SelectionFrame(Entity parent, float width, float height)
    {
        var frame = parent.Child(new Sprite("inn_selection", width + 18, height + 18));
        frame.SetActive(false);
        return frame;
    }

    /// <summary>Makes a click play the "select" sound and then act.</summary>
    public static void OnSelect(this Button button, Action action) => button.OnClick = () =>
    {
        SoundManager.main.Play(SOUND_TYPE.select);
        action();
    };
}
