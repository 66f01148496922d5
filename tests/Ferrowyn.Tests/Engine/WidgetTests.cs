namespace Ferrowyn.Tests.Engine;

public sealed class WidgetTests : TestEngine
{
    private readonly Entity screen = new("Screen") { Layer = DrawLayer.Screens };
    private int clicks;

    public WidgetTests() => screen.SetParent(Scene.Root);

    [Fact]
    public void A_button_is_clicked_only_when_enabled_uncovered_and_released_on()
    {
        var button = CountingButton(screen, 0);
        Drag(Vector2.Zero, new Vector2(300, 0));
        button.Enabled = false;
        Tap(Vector2.Zero);
        button.Enabled = true;
        var shade = Theme.Shade(screen);
        Tap(Vector2.Zero);
        Assert.Equal(0, clicks);

        shade.SetActive(false);
        Tap(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_clips_its_rows_and_takes_no_drag_for_a_click()
    {
        var list = Theme.List(screen, 300, 200);
        var rows = Enumerable.Range(0, 10).Select(index => CountingButton(list.Content, -50 - 100 * index)).ToList();
        Step();
        Tap(rows[3].CanvasBounds.Centre);
        Drag(new Vector2(0, 20), new Vector2(0, 60));
        Assert.Equal((0, 40), (clicks, MathF.Round(list.Offset / 10) * 10));

        Send(new InputEvent(InputKind.Wheel, Vector2.Zero, Wheel: -50));
        Run(2);
        Assert.Equal(list.Range, list.Offset);
        Tap(rows[9].CanvasBounds.Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_text_field_replaces_its_text_limits_it_and_erases_whole_characters()
    {
        var field = Theme.TextField(screen, 400);
        (field.Text, field.MaxLength) = ("Old", 4);
        Tap(field);
        Send(new InputEvent(InputKind.Composition, Text: "ゆう"));
        Assert.True(Shows("ゆう"));
        Type("勇\n者");
        Type("A🔔BC");
        Assert.Equal("勇者A🔔", field.Text);
        Send(new InputEvent(InputKind.Backspace));
        Assert.Equal("勇者A", field.Text);

        Tap(field);
        Type("B");
        Send(new InputEvent(InputKind.SelectAll));
        Type("C");
        Assert.Equal("C", field.Text);
    }

    [Theory]
    [InlineData("[ff0000]red[-] [Lv2] [12345g] [", "red [Lv2] [12345g] [")]
    [InlineData("[[000000]-]", "[-]")]
    public void Only_colour_tags_are_tags(string text, string plain) => Assert.Equal(plain, Markup.Strip(text));

    [Theory]
    [InlineData("ああああああ", 2, 20)]
    [InlineData("ああああ。", 2, 20)]
    [InlineData("가나다 라마바", 2, 20)]
    [InlineData("가나다라마", 1, 17)]
    public void Text_wraps_by_its_script_and_otherwise_shrinks(string text, int lines, float size)
    {
        var label = screen.Child(new Label(text, 20) { Width = 80, Height = 200, LineHeight = 1.15f });
        Assert.Equal((lines, size, false), ((int)MathF.Round(label.Bounds.Height / (label.FittedSize * 1.15f)), label.FittedSize, label.Overflows));
    }

    [Fact]
    public void An_east_asian_family_read_through_a_stream_has_the_glyphs_of_the_mapped_one()
    {
        using var mapped = SkiaSharp.SKFontManager.Default.MatchFamily("Noto Sans CJK KR", SkiaSharp.SKFontStyle.Bold);
        using var streamed = FontFiles.OpenBold("Noto Sans CJK KR");
        if (!OperatingSystem.IsLinux())
        {
            // Elsewhere the system's own font manager keeps the faces.
            Assert.Null(streamed);
            return;
        }

        Assert.Equal(mapped.GetGlyphs("별의 용 勇者 Lv"), streamed!.GetGlyphs("별의 용 勇者 Lv"));
        Assert.Equal((mapped.FamilyName, mapped.FontWeight), (streamed.FamilyName, streamed.FontWeight));
        Assert.Null(FontFiles.OpenBold("No Such Family"));
    }

    [Fact]
    public void Text_that_cannot_fit_says_so_unless_it_may_be_cut()
    {
        var label = screen.Child(new Label(new string('W', 40), 20) { Width = 80 });
        Assert.True(label.Overflows);
        label.Ellipsis = true;
        Assert.True(!label.Overflows && label.Bounds.Width <= 80);
    }

    [Fact]
    public void Text_is_laid_out_again_only_when_it_or_its_box_or_language_changes()
    {
        var label = screen.Child(new Label("Gold", 20) { Width = 200 });
        var layouts = new List<int>();
        Show(() => { });
        Show(() => label.Text = "Gold");
        Show(() => label.SetNumber(1200));
        Show(() => label.SetNumber(1200));
        Show(() => label.Width = 200);
        Show(() => label.Width = 120);
        Show(() => label.Language = TextLanguage.Korean);
        Assert.Equal([1, 1, 2, 2, 2, 3, 4], layouts);

        void Show(Action change)
        {
            change();
            for (var frame = 0; frame < 30; frame++)
            {
                Step();
                SoftwareScreen.At(0.5f).DrawList.Build(0.5f);
                _ = label.Bounds;
            }

            layouts.Add(label.Layouts);
        }
    }

    private Button CountingButton(Entity parent, float y)
    {
        var button = Theme.Button(parent, "Go", 200, 90, 0, y);
        button.OnClick = () => clicks++;
        return button;
    }
}
