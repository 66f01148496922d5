/*
 * Builds one screen by hand from the theme's pieces and takes a single picture of it. It needs
 * just a TestEngine and no game. Take lays out the window and the text samples, and AddControls
 * fills the space below them.
 */
namespace Ferrowyn.Tools.Shots;

/// <summary>The pieces of the theme side by side, with wrapped text in all four languages.</summary>
public static class ThemeShots
{
    /// <summary>
    /// Each sample has a coloured word between a colour tag and [-]. The English one also has
    /// [adventure], whose square brackets hold no colour.
    /// </summary>
    private static readonly (TextLanguage Language, string Text)[] Samples =
    [
        (TextLanguage.Japanese, "あかつきの鐘が盗まれて、町じゅうが[ff0000]おおねぼう[-]！　さあ、「冒険」に出かけよう。"),
        (TextLanguage.English, "The Dawn Bell is gone and the whole town has [ffff00]overslept[-]. Time for an [adventure]!"),
        (TextLanguage.Chinese, "黎明之钟被偷走了，全镇的人都[0000ff]睡过了头[-]！快，出发去冒险吧，一直走到世界的尽头。"),
        (TextLanguage.Korean, "새벽의 종을 도둑맞아 온 마을이 [ffffff]늦잠[-]을 잤어요! 자, 모험을 떠나 볼까요?"),
    ];

    public static void Take(Album album)
    {
        using var engine = new TestEngine();
        var screen = Scene.Root.Child("Theme");
        screen.Layer = DrawLayer.Screens;
        Theme.Cover(screen, Palette.Blue);
        Theme.Panel(screen, 650, 1160, style: PanelStyle.Window);
        Theme.Ribbon(screen, GameApp.Title, 460, 0, 575);
        Theme.CloseButton(screen, 305, 560);
        foreach (var (index, (language, text)) in Samples.Index())
        {
            // Samples start 95 apart and are 85 high, which leaves a gap of 10; the fourth starts
            // at 510 - 285 = 225. The language is set for each paragraph, as all four share a
            // screen.
            Theme.Paragraph(screen, text, -280, 510 - index * 95, 560, 85, align: Align.TopLeft).Language = language;
        }

        AddControls(screen);
        // The engine steps only after everything has been added, so that the picture holds all of
        // it.
        engine.Step(2);
        album.Take(engine, "Theme");
    }

    private static void AddControls(Entity screen)
    {
        foreach (var style in Enum.GetValues<ButtonStyle>())
        {
            // Columns are 146 apart for pieces 136 wide. Styles 0 to 3 land at -219, -73, 73 and
            // 219, centred on the screen; a fifth would stick out to the right.
            var x = (int)style * 146 - 219;
            Theme.Button(screen, style.ToString(), 136, Theme.ButtonHeight, x, 80, style);
            Theme.Button(screen, "Off", 136, Theme.ButtonHeight, x, 0, style).Enabled = false;
            // The button style's number is reused as a gauge style, so the two enums are tied
            // together by their values here.
            Theme.Gauge(screen, 136, 36, x, -70, (GaugeStyle)style).Fill = 0.7f;
        }

        Theme.Badge(screen, 280, 110);
        Theme.Slider(screen, 220, -150, -140).Value = 0.6f;
        Theme.TextField(screen, 220, 110, -140).Text = "Robin";
        Theme.HelpButton(screen, 260, -140);
        var list = Theme.List(screen, 540, 340, -5, -370);
        foreach (var style in Enum.GetValues<PanelStyle>().Reverse())
        {
            // The rows already in the list give the height: the first lies at -48, the second at
            // -144. The count is read before the new panel is added.
            var row = Theme.Panel(list.Content, 530, 90, 0, -48 - list.Content.Children.Count * 96, style);
            Theme.LightText(row.Entity, style.ToString(), 0, 0);
        }
    }
}
