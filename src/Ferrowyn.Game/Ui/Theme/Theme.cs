namespace Ferrowyn.Game.Ui;

/// <summary>The pieces that every screen is composed from. Each makes a child of its parent, centred on (x, y).</summary>
public static class Theme
{
    /// <summary>A plain white picture, to be stretched and tinted.</summary>
    public const string White = "ui_white";

    /// <summary>A white bar with round ends, to be stretched and tinted.</summary>
    public const string Pill = "ui_pill";

    public const float SmallText = 22;
    public const float BodyText = 26;
    public const float ButtonText = 28;
    public const float TitleText = 32;

    /// <summary>The short side of a comfortable button.</summary>
    public const float ButtonHeight = 72;

    /// <summary>A button's face sits on a darker rim, so its middle is this far above the button's.</summary>
    private const float FaceLift = 3;

    /// <summary>Covers the canvas, with room for a slide or a nudge.</summary>
    private const float Overscan = 40;

    extension(Button button)
    {
        /// <summary>The label of a button made by <see cref="Button(Entity, string, float, float, float, float, ButtonStyle)"/>.</summary>
        public Label Caption => button.Entity.Find(nameof(Label))!.Get<Label>()!;

        /// <summary>The picture of a button made by the theme.</summary>
        public Sprite Face => button.Entity.Get<Sprite>()!;
    }

    public static string PictureOf(PanelStyle style) => "ui_panel_" + style.ToString().ToLowerInvariant();

    public static string PictureOf(ButtonStyle style) => "ui_button_" + style.ToString().ToLowerInvariant();

    public static string PictureOf(GaugeStyle style) => "ui_gauge_" + style.ToString().ToLowerInvariant();

    /// <summary>A panel. It is only a picture; <see cref="Shade"/> or <see cref="Blocker"/> keeps presses from what is behind.</summary>
    public static Sprite Panel(Entity parent, float width, float height, float x = 0, float y = 0, PanelStyle style = PanelStyle.Paper) =>
        parent.Child(new Sprite(PictureOf(style), width, height), x, y);

    /// <summary>A colour over the whole canvas.</summary>
    public static Sprite Cover(Entity parent, Color color) =>
        parent.Child(new Sprite(White, Canvas.Width + Overscan, Canvas.Height + Overscan) { Color = color });

    /// <summary>Takes every press that nothing in front of it takes.</summary>
    public static Widget Blocker(Entity parent) => parent.Child(new Widget(Canvas.Width, Canvas.Height));

    /// <summary>Dims everything behind it and blocks its buttons.</summary>
    public static Sprite Shade(Entity parent)
    {
        var shade = Cover(parent, Palette.Shade);
        Blocker(shade.Entity);
        return shade;
    }

    /// <summary>One line in ink, shrinking to fit the width (0 is unlimited). (x, y) is the point that the alignment names.</summary>
    public static Label Text(Entity parent, string text, float x, float y, float width = 0, float size = BodyText, Align align = Align.Centre) =>
        parent.Child(new Label(text, size) { Color = Palette.Ink, Width = width, Align = align }, x, y);

    /// <summary>Like <see cref="Text"/>, in outlined white, for wood and pictures.</summary>
    public static Label LightText(Entity parent, string text, float x, float y, float width = 0, float size = BodyText, Align align = Align.Centre) =>
        parent.Child(new Label(text, size) { Width = width, Align = align }, x, y);

    /// <summary>Wrapped text in ink, shrinking to fit a box. (x, y) is the point that the alignment names.</summary>
    public static Label Paragraph(Entity parent, string text, float x, float y, float width, float height, float size = BodyText, Align align = Align.Centre) =>
        parent.Child(new Label(text, size) { Color = Palette.Ink, Width = width, Height = height, Align = align }, x, y);

    /// <summary>A heading on a red ribbon, 76 high.</summary>
    public static Label Ribbon(Entity parent, string text, float width, float x = 0, float y = 0)
    {
        var ribbon = parent.Child(new Sprite("ui_ribbon", width, 76), x, y);
        return LightText(ribbon.Entity, text, 0, 5, width - 96, TitleText);
    }

    /// <summary>A button with a caption.</summary>
    public static Button Button(Entity parent, string caption, float width, float height, float x = 0, float y = 0, ButtonStyle style = ButtonStyle.Paper)
    {
        var button = PictureButton(parent, PictureOf(style), width, height, x, y);
        var label = Paragraph(button.Entity, caption, 0, FaceLift, width - 28, height - 14, ButtonText);
        label.LineHeight = 1.1f;
        label.Color = style == ButtonStyle.Red ? Color.White : Palette.Ink;
        return button;
    }

    /// <summary>A button that is a picture stretched to its size; it is named after the picture.</summary>
    public static Button PictureButton(Entity parent, string picture, float width, float height, float x = 0, float y = 0)
    {
        var button = parent.Child(new Button(width, height), x, y);
        button.Entity.Name = picture;
        button.Entity.Add(new Sprite(picture, width, height));
        return button;
    }

    /// <summary>The round red cross.</summary>
    public static Button CloseButton(Entity parent, float x, float y) => PictureButton(parent, "ui_close", 68, 68, x, y);

    /// <summary>The round blue question mark.</summary>
    public static Button HelpButton(Entity parent, float x, float y)
    {
        var button = PictureButton(parent, "ui_help", 56, 56, x, y);
        button.Size = new Vector2(64);
        return button;
    }

    /// <summary>A picture scaled to fit a square.</summary>
    public static Sprite Icon(Entity parent, string picture, float size, float x = 0, float y = 0) =>
        parent.Child(new Sprite(picture, size, size) { KeepAspect = true, Pivot = new Vector2(0.5f) }, x, y);

    /// <summary>A bobbing red "!" that says there is something to do.</summary>
    public static Entity Badge(Entity parent, float x, float y) => Bobbing(parent.Child("Badge", x, y), "ui_badge", 3);

    /// <summary>The tutorial's bobbing hand, with its fingertip on (x, y). It points down; turn the entity to point elsewhere.</summary>
    public static Entity Pointer(Entity parent, float x, float y) => Bobbing(parent.Child(nameof(Pointer), x, y), "town_finger", 9);

    /// <summary>A gauge in its dark track. Set the <see cref="Sprite.Fill"/> of the sprite that is returned.</summary>
    public static Sprite Gauge(Entity parent, float width, float height, float x = 0, float y = 0, GaugeStyle style = GaugeStyle.Green)
    {
        var rim = Math.Min(12, height * 0.34f);
        var track = parent.Child(new Sprite("ui_gauge", width, height), x, y);
        return track.Entity.Child(new Sprite(PictureOf(style), width - rim, height - rim));
    }

    /// <summary>An upright scroll view with a bar just outside its right edge.</summary>
    public static ScrollView List(Entity parent, float width, float height, float x = 0, float y = 0)
    {
        var view = parent.Child(new ScrollView(width, height), x, y);
        view.Entity.Child(new ScrollBar(view, "ui_scroll", "ui_scroll_thumb", 12), width / 2 + 8);
        return view;
    }

    public static Slider Slider(Entity parent, float width, float x = 0, float y = 0) =>
        parent.Child(new Slider(new Sprite("ui_gauge", width + 12, 36), new Sprite(PictureOf(GaugeStyle.Green), width, 24), new Sprite("ui_knob")), x, y);

    /// <summary>A field for typing one line.</summary>
    public static TextInput TextField(Entity parent, float width, float x = 0, float y = 0)
    {
        var label = new Label("", TitleText) { Color = Palette.Ink, Width = width - 40, MinSize = 16, Ellipsis = true };
        var field = Panel(parent, width, ButtonHeight, x, y, PanelStyle.Inset);
        return field.Entity.Child(new TextInput(width, ButtonHeight, label, new Sprite(White) { Color = Palette.Blue }));
    }

    private static Entity Bobbing(Entity holder, string picture, float reach)
    {
        holder.Child(new Sprite(picture)).Entity.Add(new Bob(new Vector2(0, reach)));
        return holder;
    }
}
