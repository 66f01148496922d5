/*
 * Checks the way from the title to the home screen and the choice of language, including the logo
 * and the replacement of texts.
 */
namespace Ferrowyn.Tests.Town;

public class TitleTests
{
    [Fact]
    public void The_home_screen_opens_a_second_after_the_title_closes()
    {
        using var game = TestGame.AtTitle();
        Assert.Equal(TitleScenery.CentreX, CameraManager.main.LocalPosition.X);
        game.Tap("TitleMsg1");
        // RunUntil returns the seconds that passed, so this checks the delay itself as well as the
        // opening.
        Assert.Equal(1, game.RunUntil(() => game.IsOpen(UI_TYPE.UI_HOME)), tolerance: 0.05);
        Assert.Equal(Vector3.Zero, CameraManager.main.LocalPosition);
    }

    [Fact]
    public void Leaving_the_language_unchanged_returns_to_the_title()
    {
        using var game = TestGame.AtTitle();
        game.Tap("TitleMsg2");
        game.PressBack();
        game.Tap("TitleMsg2");
        // English is already in use, so picking it must not ask for confirmation.
        game.TapText("English");
        Assert.False(game.HasDialog);
        Assert.NotNull(game.ButtonBearing(game.Text("TitleMsg1")));
    }

    [Theory]
    [InlineData("日本語", "logo")]
    [InlineData("简体中文", "logo1_china")]
    [InlineData("한국어", "logo_latin")]
    public void Another_language_rebuilds_every_text(string language, string logo)
    {
        using var game = TestGame.InTown();
        // Keeps only labels with letters once their tags are stripped. Plain numbers read the same
        // in every language and would otherwise count as untranslated.
        var english = game.Labels.Select(label => label.Text).Where(text => Markup.Strip(text).Any(char.IsLetter)).ToList();
        UIManager.Instance.UI_Open(UI_TYPE.UI_LANGUAGE);
        game.TapText(language);
        game.Tap("DialogOk");
        game.Run(1);
        Assert.Equal(logo, game.Find<UI_NewTitle>().logoSprite.PictureName);
        game.LeaveTitle();
        Assert.Empty(game.Labels.Select(label => label.Text).Intersect(english));
    }
}
