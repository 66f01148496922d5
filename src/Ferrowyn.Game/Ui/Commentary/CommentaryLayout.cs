namespace Ferrowyn.Game.Ui;

/// <summary>The layouts of the standard speech box and of the hint strip.</summary>
internal static class CommentaryLayout
{
    /// <summary>A commentator is a bust that is cut off this far below its origin.</summary>
    private const float BustDepth = 120;
    private const float FullHintHeight = 90;

    /// <summary>A speech bubble under the status bar, with the commentator behind a counter on its right.</summary>
    public static CommentaryWindow Window(Entity parent)
    {
        var root = new Entity(nameof(CommentaryWindow));
        var stand = Stand(root, new Vector2(268, 342), 0.88f);
        root.Child(new Sprite("comment_ledge", 184, 28), 266, 336);

        var bubble = root.Child(new Button(532, 208) { ShowsState = false }, -86, 426);
        bubble.Entity.Add(new Sprite("comment_box", 532, 208));
        root.Child(new Sprite("comment_tail"), 177, 440).Entity.SetScale(0.8f);
        var text = Theme.Paragraph(root, "", -328, 418, 486, 164, 32, Align.Left);
        (text.MinSize, text.LineHeight) = (18, 1.25f);

        var plate = Theme.Panel(root, 380, 52, -150, 530, PanelStyle.Wood);
        var title = Theme.LightText(plate.Entity, "", 0, 1, 340, 25);
        var talk = Theme.Button(root, "", 148, 60, 268, 326, ButtonStyle.Gold);

        var window = root.Add(new CommentaryWindow
        {
            commentaryText = text,
            titleText = title,
            TitlePlate = plate.Entity,
            TalkButton = talk,
            tolkLabel = talk.Caption,
            FigureStand = stand,
            isSound = true,
        });
        bubble.OnClick = window.TouchWindow_SkipMsg;
        root.SetParent(parent);
        return window;
    }

    /// <summary>A dark strip that lets touches through, with the little bell at its left end.</summary>
    public static HelpCommentarMove HintStrip(Entity parent, Vector2 size)
    {
        var root = new Entity(nameof(HelpCommentarMove));
        var strip = root.Child(new Sprite("comment_hint_strip", size.X, size.Y)).Entity;
        strip.SetActive(false);
        var left = -size.X / 2;
        var figure = Templates.Create("Commentator/Home_Hint", strip);
        figure.X = left + (size.Y / 2) + 3;
        figure.LocalScale *= size.Y / FullHintHeight;
        var text = strip.Child(new Label("", 23) { Width = size.X - size.Y - 24, Height = size.Y - 12, LineHeight = 1.22f, Align = Align.Left }, left + size.Y + 8, 1);

        var hints = root.Add(new HelpCommentarMove(strip) { commentaryText = text });
        root.SetParent(parent);
        return hints;
    }

    /// <summary>Makes the parent under which a figure's lower edge comes to lie on <paramref name="foot"/>.</summary>
    private static Entity Stand(Entity parent, Vector2 foot, float scale)
    {
        var origin = foot - ((CommentaryWindow.FigurePosition.XY - new Vector2(0, BustDepth)) * scale);
        var stand = parent.Child("Stand", origin.X, origin.Y);
        stand.SetScale(scale);
        return stand;
    }
}
